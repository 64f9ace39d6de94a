namespace Hearthold.Tests;

/// <summary>A test of the folder that "dotnet publish" gives, which test.sh makes and names.</summary>
public sealed class PublishedGameFactAttribute : FactAttribute
{
    public PublishedGameFactAttribute() =>
        Skip = Folder is null ? "Nothing has been published: use test.sh." : new RealWindowFactAttribute().Skip;

    public static string? Folder => Environment.GetEnvironmentVariable("PUBLISHED_GAME");
}
