/*
 * Fetches the player's avatar each time the component is enabled and puts it on an Image. OnEnable
 * rewrites the address given by the services and starts a routine that checks the download once
 * per frame. When the bytes arrive they are written to the data folder, loaded from there as a
 * texture and set as the sprite. A failed download or a file error is only logged, and the image
 * keeps its sprite.
 */
using System.Collections;
using System.Globalization;
using Engine.Core;
using Engine.GameServices;
using Engine.Rendering;
using Engine.UI;

namespace Vka.Shell.Achievements;

#pragma warning disable CS8981 // the name is the design's
/// <summary>Shows the signed-in player's avatar: the 512-pixel picture, over the secure scheme.</summary>
public sealed class imagegetter : QzServicesScript
{
    public const int Size = 512;
    public const string AvatarFile = "avatar.png";

    public Image? image;

    /// <summary>The address asked for: "http://" becomes "https://" and the size marker "=s96-" becomes "=s512-".</summary>
    public static string AvatarAddress(string url)
    {
        string secure = url.StartsWith("http://", StringComparison.OrdinalIgnoreCase) ? "https://" + url["http://".Length..] : url;
        // An address containing "=s96-c" comes out with "=s512-c"; one without the marker keeps
        // its size part. The marker is matched by exact case, the scheme in any case.
        return secure.Replace("=s96-", "=s512-", StringComparison.Ordinal);
    }

    protected override void OnEnable()
    {
        image ??= GetComponent<Image>();
        StartRoutine(Download(AvatarAddress(Services.AvatarUrl)));
    }

    private IEnumerator Download(string url)
    {
        var download = ImageDownload.Start(url);
        while (!download.IsDone)
        {
            DevLog.Info("Download image on progress " + download.Progress.ToString(CultureInfo.InvariantCulture));
            yield return null;
        }
        if (download.Error != null || download.Data == null)
        {
            DevLog.Info("Download failed");
            yield break;
        }
        DevLog.Info("Download succes");
        Show(download.Data);
    }

    // The picture goes through a file in the data folder, which is how the backends load textures.
    private void Show(byte[] data)
    {
        var backend = EngineContext.Current.Backend;
        if (backend == null || image == null) return;
        try
        {
            var folder = EngineContext.Current.Data;
            File.WriteAllBytes(folder.PathOf(AvatarFile), data);
            var texture = backend.LoadTexture(folder.PathOf(AvatarFile));
            // The rectangle is fixed at the size AvatarAddress asks for, so Size and the "=s512-"
            // written there must change together.
            image.Sprite = new Sprite(texture, new Rect(0, 0, Size, Size), name: "avatar");
            image.RectTransform.Pivot = new(0, 0);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Warning("[Shell] the avatar could not be shown: " + e.Message);
        }
    }
}
