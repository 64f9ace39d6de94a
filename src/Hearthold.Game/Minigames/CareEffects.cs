namespace Hearthold.Game;

/// <summary>The particles that the care games share.</summary>
public static class CareEffects
{
    static readonly Color[] bright = [Theme.Kindness, Theme.Gold, Theme.Water, Theme.Blossom, Color.White];

    /// <summary>Little hearts that rise from a rectangle.</summary>
    public static ParticleSystem Drift(Vector2 area, float rate) => new()
    {
        Sprites = [Art.Get("care/kindness")],
        Rate = rate,
        Shape = area,
        Spread = 30,
        Speed = (10, 22),
        Lifetime = (1.6f, 2.4f),
        Scale = (0.28f, 0.45f),
        AlphaOverLife = Curve.Through(0, 0.9f, 0.9f, 0),
    };

    /// <summary>A splash of colour, thrown when it is played.</summary>
    public static ParticleSystem Splash(int burst, float speed, float scale) => new()
    {
        Sprites = [Art.Get("hud/sparkle"), Art.Get("hud/dot"), Art.Get("hud/confetti")],
        Colors = bright,
        PlayOnEnable = false,
        Burst = burst,
        Speed = (speed * 0.45f, speed),
        Drag = 3,
        Gravity = speed * 0.5f,
        Lifetime = (0.5f, 0.9f),
        Scale = (scale * 0.6f, scale),
        Spin = (-240, 240),
    };

    /// <summary>Falls over the whole window for as long as it shows.</summary>
    public static ParticleSystem Confetti()
    {
        var confetti = Splash(burst: 30, speed: 300, scale: 1.1f);
        (confetti.Rate, confetti.Direction, confetti.Spread, confetti.Drag) = (26, 270, 60, 0.8f);
        confetti.Lifetime = (3, 4.5f);
        return confetti.Adapting((system, canvas) =>
        {
            system.Moved(0, canvas.Y / 2 + 12).Shape = new(canvas.X, 0);
            if (!system.IsPlaying) system.Play();
        });
    }
}
