using System.Text;

namespace Mervo.Engine.Device;

/// <summary>
/// Links and downloads. Both take http and https addresses only, so no address can name a local file or program.
/// </summary>
public static class Web
{
    private const int LargestFile = 16 << 20;

    // A double tap would otherwise open the same page twice.
    private const float QuietAfterOpening = 1;

    private static readonly Lazy<HttpClient> Remote = new(() => Client(useProxy: true));
    private static readonly Lazy<HttpClient> Local = new(() => Client(useProxy: false));

    /// <summary>The address, or null when it is not one of the web.</summary>
    public static Uri? Address(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>Shows a page in the device's browser, unless it has just been shown.</summary>
    public static void Open(string? link)
    {
        var last = Stage.Current.Memory<LastOpening>();
        if (Address(link) is not { } address)
        {
            Log.Warn($"\"{link}\" is not a web address and has not been opened");
        }
        else if (last.Address != address || Clock.Frame - last.Frame >= Clock.FramesIn(QuietAfterOpening))
        {
            (last.Address, last.Frame) = (address, Clock.Frame);
            Stage.Current.Device.OpenLink(address);
        }
    }

    /// <summary>Fetches a file in the background. The result is null after any failure.</summary>
    public static Task<byte[]?> Download(string address, CancellationToken giveUp) =>
        Get(address, HttpCompletionOption.ResponseContentRead, body => body.ReadAsByteArrayAsync(giveUp), giveUp);

    /// <summary>
    /// Reads one block of a file's text in the background, padded with NULs. The result is null after any failure.
    /// </summary>
    public static Task<string?> Peek(string address, int length, CancellationToken giveUp) =>
        Get(address, HttpCompletionOption.ResponseHeadersRead, async body =>
        {
            var block = new byte[length];
            await (await body.ReadAsStreamAsync(giveUp)).ReadAtLeastAsync(block, 1, throwOnEndOfStream: false, giveUp);
            return Encoding.UTF8.GetString(block).PadRight(length, '\0');
        }, giveUp);

    private static Task<T?> Get<T>(
        string text, HttpCompletionOption until, Func<HttpContent, Task<T>> read, CancellationToken giveUp)
        where T : class => Address(text) is not { } address ? Task.FromResult<T?>(null) : Task.Run(async () =>
        {
            try
            {
                using var answer = await (address.IsLoopback ? Local : Remote).Value.GetAsync(address, until, giveUp);
                return (int)answer.StatusCode is >= 200 and <= 298 ? await read(answer.Content) : null;
            }
            catch (Exception)
            {
                // A server can make the client throw many kinds of exception, and all mean the same here.
                return null;
            }
        });

    // The callers count the time themselves, in frames, so that a paused game does not run out of it.
    private static HttpClient Client(bool useProxy) => new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestFile,
    };

    private sealed class LastOpening
    {
        public Uri? Address;
        public long Frame;
    }
}
