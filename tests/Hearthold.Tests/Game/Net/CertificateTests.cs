/*
 * Checks that the game refuses a TLS server whose certificate no authority has signed. A loopback
 * listener completes the server's half of the handshake on a background task while the game
 * connects to it as its production endpoint.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Hearthold.Tests;

public sealed class CertificateTests
{
    [Fact]
    public void A_server_with_a_certificate_of_its_own_making_is_refused()
    {
        // The validity runs from yesterday to tomorrow, so expiry cannot be what causes the
        // refusal.
        using var key = ECDsa.Create();
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // Port 0 lets the system pick a free port; LocalEndpoint supplies the real one for the
        // address below.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        _ = Task.Run(async () =>
        {
            await using var stream = new SslStream(new NetworkStream(await listener.AcceptSocketAsync(), ownsSocket: true));
            await stream.AuthenticateAsServerAsync(certificate);
            // Holds the stream open until the client sends a byte or hangs up; an end of stream
            // does not throw.
            await stream.ReadAtLeastAsync(new byte[1], 1, throwOnEndOfStream: false);
        });
        using var game = new TestGame();
        game.Settings = game.Settings with { Endpoints = new() { Production = new($"wss://{listener.LocalEndpoint}") } };

        game.ConnectByHand(LinkScene.Bare);

        Assert.False(game.Connection.IsConnected());
        Assert.True(game.Logged("ON ERROR ROUTINE MESSAGE - The remote certificate is invalid"));
    }
}
