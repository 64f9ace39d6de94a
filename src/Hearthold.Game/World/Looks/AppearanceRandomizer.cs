namespace Hearthold.Game;

/// <summary>Places, turns and scales a decoration by its cell's noise, once.</summary>
public sealed class AppearanceRandomizer : TileAppearanceBase
{
    public required SceneObject moved_object;
    public bool random_pos = true, random_rot, random_scale;
    public Bounds pos_bounds;
    public float min_rotation, max_rotation, min_scale, max_scale;

    /// <summary>One noise serves both axes, so the point lies on the box's diagonal.</summary>
    public Vector2 RandomPointInBounds(Bounds bounds) => Vector2.Lerp(bounds.Min, bounds.Max, position_based_noise);

    protected override void OnStart()
    {
        base.OnStart();
        if (random_pos) moved_object.LocalPosition = RandomPointInBounds(pos_bounds);
        if (random_rot) moved_object.Rotation += float.Lerp(min_rotation, max_rotation, position_based_noise);
        if (random_scale) moved_object.LocalScale = new(float.Lerp(min_scale, max_scale, position_based_noise));
    }
}
