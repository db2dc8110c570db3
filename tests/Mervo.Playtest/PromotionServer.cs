/*
 * Serves app lists, pictures and a text for parents over plain HTTP on loopback, from a table of
 * answers by path that callers may change while it runs. The constructor fills the table and
 * starts a thread that accepts connections; each connection gets a thread of its own, which reads
 * one request, notes its path and writes the answer. An answer can carry another status, stall or
 * break off early. Dispose sets the closed event, which ends the listening quietly and frees
 * stalled connections.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Mervo.Content;
using Mervo.Game.Parents;
using SkiaSharp;

namespace Mervo.Playtest;

/// <summary>
/// A real HTTP server on loopback with a list of apps, their pictures and a text for parents. It can be made to misbehave.
/// </summary>
public sealed class PromotionServer : IDisposable
{
    public const string GoogleList = "/moreapps/nubo_mervo_google.xml";
    public const string AmazonList = "/moreapps/nubo_mervo_amazon.xml";
    public const string ForParents = "/moreapps/nubo_mervo_forparents.xml";

    /// <summary>
    /// Port 0 lets the system choose a free port, so several servers can run side by side.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Stalled connections wait on this, and Listen uses it to tell a shutdown from a real fault.
    /// </summary>
    private readonly ManualResetEventSlim closed = new();

    public PromotionServer()
    {
        listener.Start();
        // The chosen port is known only after Start, and Offer writes this address into its lists,
        // so the order of these steps matters.
        Address = $"http://{listener.LocalEndpoint}";
        // Apps 1 to 3 go into the first group and 4 to 7 into the others.
        Offer(GoogleList, firstGroup: 3, others: 4);
        Offer(AmazonList, firstGroup: 0, others: 2, prefix: "amazon");
        Answers[ForParents] = new Answer("""
            <data><title>News</title>
            <content><![CDATA[<p><b>A new room is on its way!</b> Thank you for all your letters.</p><p>Many of you tell us that
            brushing teeth has become easier since the dog has had to brush his too.</p><p>Do keep your stories
            coming.</p>]]></content>
            <review_url_google>https://example.org/review/google</review_url_google>
            <review_url_amazon>https://example.org/review/amazon</review_url_amazon></data>
            """.ReplaceLineEndings(" "));

        // Threads of its own, so that a busy thread pool is not taken for a slow server.
        new Thread(Listen) { IsBackground = true }.Start();
    }

    public string Address { get; }

    public Publisher Publisher => new() { Server = Address };

    /// <summary>By path.</summary>
    public ConcurrentDictionary<string, Answer> Answers { get; } = new();

    /// <summary>The paths that have been asked for.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>
    /// Publishes a list, with "button.png", the header's "0.png", then "1.png" and on, all in a folder and with a prefix.
    /// </summary>
    public void Offer(string list, int firstGroup, int others, string prefix = "app")
    {
        string Published(string name, int colour, int width, int height)
        {
            // Building the list's text also publishes its pictures. A second list with the same
            // prefix would replace them, which is why the Amazon list has its own.
            Answers[$"/pictures/{prefix}-{name}.png"] = new Answer(Cover(colour, width, height));
            return $"{Address}/pictures/{prefix}-{name}.png";
        }

        // Apps(4, 4) describes apps 4 to 7. A count of 0 gives empty text, so the group stays in
        // the list without any apps.
        string Apps(int first, int count) => string.Concat(Enumerable.Range(first, count).Select(i =>
            $"<app><title>App {i}</title><cover>{Published($"{i}", i, 400, 248)}</cover>"
            + $"<url>https://example.org/{prefix}/{i}</url></app>"));

        // The text is complete before it is stored, so by the time the list can be fetched its
        // pictures are there as well.
        Answers[list] = new Answer($"""
            <data><minibaner>{Published("button", 3, 128, 128)}</minibaner><more_apps>
            <header><title>Header</title><cover_vertical>{Published("0", 4, 800, 400)}</cover_vertical><url></url></header>
            <apps title="Fun for All">{Apps(1, firstGroup)}</apps><apps title="Others">{Apps(1 + firstGroup, others)}</apps>
            </more_apps></data>
            """);
    }

    /// <summary>A PNG with a private chunk of zeros before its end, which a decoder may take long to pass.</summary>
    public static byte[] WithPrivateChunk(byte[] png, int size)
    {
        // The closing IEND chunk has no data: 4 bytes of length, 4 of type and 4 of checksum. The
        // new chunk needs the same 12 around its data.
        const int end = 12;
        var chunk = new byte[size + 12];
        BinaryPrimitives.WriteInt32BigEndian(chunk, size);
        "prVt"u8.CopyTo(chunk.AsSpan(4));
        // The checksum covers type and data but not the length. With a size of 10 it is taken over
        // bytes 4 to 17 and written at 18, in a chunk of 22 bytes.
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(8 + size), Crc(chunk.AsSpan(4, 4 + size)));
        return [.. png.AsSpan(0, png.Length - end), .. chunk, .. png.AsSpan(png.Length - end)];
    }

    public void Dispose()
    {
        // Has to come before the listener is disposed: that makes the pending accept throw, and
        // Listen swallows the exception only when this is set.
        closed.Set();
        listener.Dispose();
    }

    private static byte[] Cover(int colour, int width, int height)
    {
        // Colours past the end of the palette start again from its beginning.
        var (r, g, b, _) = Palette.Accents[colour % Palette.Accents.Length];
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var white = new SKPaint { Color = SKColors.White.WithAlpha(110), IsAntialias = true };
        surface.Canvas.Clear(new SKColorF(r, g, b));
        for (int ring = 1; ring <= 3; ring++)
        {
            // Translucent discs of one, two and three sevenths of the height lie over each other,
            // so the centre comes out lightest. At a height of 248 the largest radius is about
            // 106, short of the edge at 124.
            surface.Canvas.DrawCircle(width / 2f, height / 2f, height * ring / 7f, white);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    /// <summary>
    /// The CRC-32 that PNG prescribes, worked out bit by bit from the lowest: it starts with all
    /// bits set and is inverted at the end.
    /// </summary>
    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        uint crc = uint.MaxValue;
        foreach (byte b in bytes)
        {
            crc ^= b;
            for (int bit = 0; bit < 8; bit++)
            {
                crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
            }
        }

        return ~crc;
    }

    private void Listen()
    {
        try
        {
            while (true)
            {
                var client = listener.AcceptTcpClient();
                // With a thread for each connection, a stalled answer does not hold up the others.
                new Thread(() => Serve(client)) { IsBackground = true }.Start();
            }
        }
        catch (Exception) when (closed.IsSet)
        {
        }
    }

    private void Serve(TcpClient client)
    {
        try
        {
            using var stream = client.GetStream();
            var reader = new StreamReader(stream);
            // Takes the second word of a line such as "GET /moreapps/list.xml HTTP/1.1". A client
            // that leaves without sending anything gives an empty path.
            string path = reader.ReadLine()?.Split(' ')[1] ?? "";
            // Skips the headers up to the empty line; the end of the stream stops the loop too.
            while (!string.IsNullOrEmpty(reader.ReadLine()))
            {
            }

            var answer = Answers.GetValueOrDefault(path) ?? new Answer("") { Status = 404 };
            // Noted before the answer is sent, so stalled and unknown paths show up among the
            // requests as well.
            Requests.Enqueue(path);
            if (answer.Stalls)
            {
                // Holds the connection open until the server is disposed; the finally block then
                // closes it.
                closed.Wait();
                return;
            }

            // Content-Length gives the whole body even when the last byte is held back below,
            // which is how a client can tell that the answer was cut off.
            string head = $"HTTP/1.1 {answer.Status} Status\r\nContent-Length: {answer.Body.Length}\r\nConnection: close\r\n\r\n";
            stream.Write(Encoding.ASCII.GetBytes(head));
            stream.Write(answer.Body.AsSpan(0, answer.IsCutOff ? answer.Body.Length - 1 : answer.Body.Length));
        }
        catch (IOException)
        {
            // The game has hung up.
        }
        finally
        {
            client.Dispose();
        }
    }

    public sealed record Answer(byte[] Body)
    {
        public Answer(string text)
            : this(Encoding.UTF8.GetBytes(text))
        {
        }

        public int Status { get; init; } = 200;

        /// <summary>The connection stays open and nothing comes.</summary>
        public bool Stalls { get; init; }

        /// <summary>The connection closes before the last byte.</summary>
        public bool IsCutOff { get; init; }

        public string Text => Encoding.UTF8.GetString(Body);
    }
}
