namespace Hearthold.Game;

/// <summary>The three menus of the first-run tutorial, and their buttons.</summary>
public sealed class OnboardingMenus
{
    public required SceneObject context_ui_grass, context_ui_tree, context_ui_join;
    public required CustomButton context_button_grass, context_button_tree, context_button_flower, context_button_join;
}
