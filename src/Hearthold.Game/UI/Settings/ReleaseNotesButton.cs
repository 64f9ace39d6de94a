/*
 * Opens the release notes popup it was given when clicked.
 */
namespace Hearthold.Game;

public sealed class ReleaseNotesButton : CustomButton
{
    public required SceneObject release_note_popup;

    protected override void OnClick() => release_note_popup.SetActive(true);
}
