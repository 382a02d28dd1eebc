using Engine.Core;

namespace Engine.GameServices;

/// <summary>
/// Downloading a picture from a web address. The game has no network access, so every download
/// ends in the next frame with an error; callers handle that as any failed download.
/// </summary>
public sealed class ImageDownload
{
    private ImageDownload(string url) => Url = url;

    public string Url { get; }
    public bool IsDone { get; private set; }
    /// <summary>0 to 1.</summary>
    public float Progress { get; private set; }
    /// <summary>Why the download failed; null while it runs.</summary>
    public string? Error { get; private set; }
    /// <summary>The downloaded bytes on success.</summary>
    public byte[]? Data { get; private set; }

    /// <summary>Starts a download; it never throws, whatever the address.</summary>
    public static ImageDownload Start(string? url)
    {
        var d = new ImageDownload(url ?? "");
        bool web = Uri.TryCreate(d.Url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
        string error = web ? "no network access" : $"'{d.Url}' is not a web address";
        MainThread.Post(() => d.Finish(error));
        return d;
    }

    private void Finish(string error)
    {
        Error = error;
        Progress = 1f;
        IsDone = true;
    }
}
