namespace Hearthold.Game;

/// <summary>Cycles through the unlocked emblems. The one on show is put on when the button's panel closes.</summary>
public sealed class ChangeEmblemButton : CustomButton
{
    public required Label emblem_name, emblem_description;
    public required EmblemDisplay emblem_display;

    List<EmblemType> available_emblem_types = [];
    EmblemType current_displayed_emblem;

    PlayerDataProvider Profile => field ??= PlayerDataProvider.GetObject();

    protected override void OnEnable()
    {
        base.OnEnable();
        WhileEnabled(EmblemDataProvider.new_emblem_unlocked.Listen(DisplaySelectedEmblem));
        WhileEnabled(Profile.player_emblem_changed_event.Listen(DisplaySelectedEmblem));
        DisplaySelectedEmblem();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Profile.SetEmblem(current_displayed_emblem);
    }

    protected override void OnClick() => ChangeEmblem();

    void DisplaySelectedEmblem()
    {
        available_emblem_types = EmblemDataProvider.GetObject().GetAvailableEmblems();
        Show(Profile.GetEmblem());
    }

    // An emblem that is worn but not unlocked here is at -1, so the first one follows it.
    void ChangeEmblem()
    {
        int current_emblem_ix = available_emblem_types.IndexOf(current_displayed_emblem);
        Show(available_emblem_types[(current_emblem_ix + 1) % available_emblem_types.Count]);
    }

    void Show(EmblemType emblem)
    {
        current_displayed_emblem = emblem;
        var config = EmblemConfig.Of(emblem);
        emblem_name.Text = config.type == EmblemType.None ? "No Emblem" : $"{config.name} emblem";
        emblem_description.Text = config.description;
        if (emblem == EmblemType.None) emblem_display.DisplayEmpty();
        else emblem_display.SetEmblem(emblem);
    }
}
