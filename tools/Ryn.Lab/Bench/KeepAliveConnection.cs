using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ryn.Lab;

/// <summary>
/// One game's connection to the server, kept open from request to request: it posts a form, blocks until the whole answer is in,
/// and posts the next. It runs on a thread of its own, so that its waiting does not share the server's threads.
/// </summary>
internal sealed class KeepAliveConnection : IDisposable
{
    private static readonly byte[] HeaderEnd = "\r\n\r\n"u8.ToArray();

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly string host;
    private byte[] buffer = new byte[16 * 1024];
    private int filled;

    public KeepAliveConnection(IPEndPoint server)
    {
        socket.Connect(server);
        host = server.ToString();
    }

    /// <summary>Posts a url-encoded form to a page and returns the body of a successful answer.</summary>
    public string Post(string page, IEnumerable<(string Key, string Value)> fields)
    {
        var body = string.Join('&', fields.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}"));
        var bodyBytes = Encoding.UTF8.GetBytes(body);
        socket.Send(Encoding.ASCII.GetBytes(
            $"POST /{page} HTTP/1.1\r\nHost: {host}\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: {bodyBytes.Length}\r\n\r\n"));
        socket.Send(bodyBytes);
        return Receive(page);
    }

    public void Dispose() => socket.Dispose();

    private string Receive(string page)
    {
        int headerLength;
        while ((headerLength = buffer.AsSpan(0, filled).IndexOf(HeaderEnd)) < 0)
            Fill();
        var header = Encoding.ASCII.GetString(buffer, 0, headerLength);
        var lines = header.Split("\r\n");
        var length = lines.Skip(1).Select(line => line.Split(':', 2))
            .Where(pair => pair.Length == 2 && pair[0].Trim().Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            .Select(pair => int.Parse(pair[1].Trim()))
            .FirstOrDefault(-1);
        if (length < 0)
            throw new InvalidDataException($"{page} answered without a length: {lines[0]}");

        var whole = headerLength + HeaderEnd.Length + length;
        while (filled < whole)
            Fill();
        var text = Encoding.UTF8.GetString(buffer, headerLength + HeaderEnd.Length, length);
        buffer.AsSpan(whole, filled - whole).CopyTo(buffer);
        filled -= whole;
        return lines[0].Split(' ') is [_, "200", ..] ? text : throw new InvalidDataException($"{page}: {lines[0]} {text}");
    }

    private void Fill()
    {
        if (filled == buffer.Length)
            Array.Resize(ref buffer, buffer.Length * 2);
        var read = socket.Receive(buffer, filled, buffer.Length - filled, SocketFlags.None);
        filled += read > 0 ? read : throw new IOException("The server closed the connection.");
    }
}
