namespace Hearthold.Tests;

public sealed class RealWindowFactAttribute : FactAttribute
{
    /// <summary>Put test classes in this collection: drawing without a graphics card is too heavy to run many at once.</summary>
    public const string Collection = "Real window";

    public RealWindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "The real window is driven through X11.";
}
