namespace Hearthold.Game;

/// <summary>The sparks in the wallet. A click says what they are for.</summary>
public sealed class SparkResourceController : ResourceCounter
{
    public required CustomButton info_button;
    public required SceneObject info_holder;

    protected override void OnCreate() => WhileAlive(info_button.click_event.Listen(ShowInfo));

    protected override void OnDisable() => info_holder.SetActive(false);

    void ShowInfo()
    {
        if (!TutorialPopupManager.GetObject().DisplayPopupIfAble(PopupTutorialType.Spark)) ShowForAWhile(info_holder);
    }
}
