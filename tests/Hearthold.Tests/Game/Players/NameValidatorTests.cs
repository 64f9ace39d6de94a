/*
 * Checks NameValidator on its own, then against the names that come with a local world, which must
 * pass through the display path without a mask.
 */
namespace Hearthold.Tests;

public class NameValidatorTests
{
    /// <summary>
    /// One mask runs from the first blocked word to the end of the last: "crap b damn" becomes 11
    /// stars, harmless middle included. Validity is a separate answer, since "Mary-Lou" and blanks
    /// come back unmasked yet invalid.
    /// </summary>
    [Theory]
    [InlineData("Robin_7", "Robin_7", true)]
    [InlineData("OhDAMNit", "Oh****it", false)]
    [InlineData("a crap b damn c", "a *********** c", false)]
    [InlineData("Xasshole", "X*******", false)]
    [InlineData("Sa$$y", "S***y", false)]
    [InlineData("Shiina", "Shiina", true)]
    [InlineData("İİPISSİ", "İİ****İ", false)]
    [InlineData("Mary-Lou", "Mary-Lou", false)]
    [InlineData("  ", "  ", false)]
    [InlineData("", "", false)]
    [InlineData(null, null, false)]
    public void Blocked_words_are_masked_from_the_first_to_the_last(string? name, string? shown, bool valid) =>
        Assert.Equal((shown, valid), (NameValidator.GetMaskedString(name), NameValidator.IsValid(name)));

    [Fact]
    public void The_names_that_the_game_brings_along_are_not_masked()
    {
        using var game = new TestGame(world => world with { Neighbours = 12 }).AsReturningPlayer().EnterMap();
        var players = game.Get<PlayerDataResolver>();
        string[] ids = [Protocol.ServerUserId, .. game.Get<ActivePlayersDataProvider>().GetActiveUsers().Keys];
        // An unresolved player is shown by a piece of the id, which has no star either, so the
        // check means nothing until every name is cached.
        game.Until(() => ids.All(id => players.ResolveUserNameFromCache(id, out _)));

        // Twelve neighbours and the server's own id make at least 13, which keeps the check below
        // from passing on a short list.
        Assert.True(ids.Length > 12);
        Assert.All(ids, id => Assert.DoesNotContain('*', players.ResolvePlayerDisplayData(id, out _, out _, out _)));
    }
}
