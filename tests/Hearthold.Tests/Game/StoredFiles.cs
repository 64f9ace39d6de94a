/*
 * Lets tests check the stored format itself by decrypting and encrypting save files directly. Both
 * directions use AES in CBC mode with one key and vector derived from TestApp.KeySource, so a file
 * planted by WithStored can be read back by TextIn.
 */
using System.Security.Cryptography;
using System.Text;

namespace Hearthold.Tests;

/// <summary>Reads and plants stored files as text, without the game's own serializer.</summary>
static class StoredFiles
{
    static readonly byte[] key = MD5.HashData(Encoding.UTF8.GetBytes(TestApp.KeySource));
    /// <summary>
    /// An MD5 hash has 16 bytes, which fits both an AES key and the AES block, so the reversed key
    /// has the right length for a vector.
    /// </summary>
    static readonly byte[] vector = [.. Enumerable.Reverse(key)];

    /// <summary>Writes what is waiting to be saved first.</summary>
    public static string StoredText(this TestApp app, string name)
    {
        // Comes before the flush, so that the queue is written out for this app and not for
        // another one made current earlier.
        app.App.MakeCurrent();
        SaveQueue.Flush();
        return TextIn(app.DataFolder, name);
    }

    public static string TextIn(string folder, string name)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return Encoding.UTF8.GetString(aes.DecryptCbc(File.ReadAllBytes(Path.Combine(folder, name)), vector));
    }

    public static T WithStored<T>(this T app, string name, string data) where T : TestApp
    {
        using var aes = Aes.Create();
        aes.Key = key;
        // The data goes in as raw JSON: true gives {"version":1,"data":true}, while a text value
        // must bring its own quotes.
        byte[] body = Encoding.UTF8.GetBytes($$"""{"version":1,"data":{{data}}}""");
        File.WriteAllBytes(Path.Combine(app.DataFolder, name), aes.EncryptCbc(body, vector));
        return app;
    }
}
