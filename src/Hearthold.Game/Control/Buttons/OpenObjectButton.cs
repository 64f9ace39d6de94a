/*
 * Activates its open_object on each accepted click, whether from touch, key or code.
 */
namespace Hearthold.Game;

public class OpenObjectButton : CustomButton
{
    public required SceneObject open_object;

    protected override void OnClick() => open_object.SetActive(true);
}
