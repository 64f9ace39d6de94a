namespace Hearthold.Game;

public static class HomeContextLayout
{
    public static HomeContext Build(CustomButton close_button)
    {
        var holder = Ui.Stack().Playing(Motion.PopIn);
        var invite = ContextButtonsLayout.InviteButton();
        return ContextWidgets.Menu(460, Ui.Column(gap: 8, holder, invite))
            .As(new HomeContext { avatar_holder = holder, close_button = close_button, invite_button = invite });
    }
}
