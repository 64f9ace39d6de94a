using System.Buffers;
using System.Net.WebSockets;

namespace Hearthold.Common;

public static class WebSocketFrames
{
    /// <summary>
    /// Gathers the next message, or gives null when the other end closes. Of an oversized message only enough is kept for
    /// <see cref="Envelope.Decode"/> to refuse it, so the one after it can still be read.
    /// </summary>
    public static async Task<byte[]?> ReceiveFrameAsync(this WebSocket socket, CancellationToken cancel_token)
    {
        using var buffer = MemoryPool<byte>.Shared.Rent(16 << 10);
        using var frame = new MemoryStream();
        while (true)
        {
            var part = await socket.ReceiveAsync(buffer.Memory, cancel_token).ConfigureAwait(false);
            if (part.MessageType == WebSocketMessageType.Close)
                return null;

            if (frame.Length <= Envelope.MaxFrameBytes)
                frame.Write(buffer.Memory.Span[..part.Count]);

            if (part.EndOfMessage)
                return frame.ToArray();
        }
    }
}
