/*
 * Deactivates its exit_object on each accepted click, whether from touch, key or code.
 */
namespace Hearthold.Game;

public class CloseObjectButton : CustomButton
{
    public required SceneObject exit_object;

    protected override void OnClick() => exit_object.SetActive(false);
}
