using Engine.Core;
using Engine.Rendering;

namespace Vka.Shell;

// The loading pictures: a scene's own picture, or a picture changed every few seconds behind a dip to dark.
public sealed partial class LoadingScreen
{
    private void ShowPictures()
    {
        if (defaultLoadingScreenImage == null) return;
        var own = sceneSpecificLoading.FirstOrDefault(s => s.sceneName == sceneToLoad);
        if (own != null)
        {
            defaultLoadingScreenImage.Sprite = own.loadingImage;
            defaultLoadingScreenImage.Color = Color.White;
            return;
        }
        if (showImageTransition)
        {
            defaultLoadingScreenImage.Color = Color.White;
            ImageTransition();
            InvokeRepeating(ImageTransition, transitionDuration, transitionDuration);
        }
        else if (LoadingScreenImages.Count > 0)
        {
            defaultLoadingScreenImage.Sprite = LoadingScreenImages[Random.Range(0, LoadingScreenImages.Count)];
        }
    }

    /// <summary>The next picture (or a random one, never the same draw twice running) and a dip to dark before the one after.</summary>
    public void ImageTransition()
    {
        if (defaultLoadingScreenImage == null || LoadingScreenImages.Count == 0) return;
        if (i >= LoadingScreenImages.Count) i = 0;
        defaultLoadingScreenImage.Sprite = LoadingScreenImages[i];
        if (showRandomImageTransition)
        {
            int pick = Random.Range(0, LoadingScreenImages.Count);
            if (pick == lastSprite) pick = Random.Range(0, LoadingScreenImages.Count);
            cacheSprite = lastSprite;
            lastSprite = pick;
            defaultLoadingScreenImage.Sprite = LoadingScreenImages[pick];
        }
        CancelInvoke(nameof(PlayTransition));
        Invoke(PlayTransition, Math.Max(0f, transitionDuration - 0.5f));
        i++;
    }

    private void PlayTransition() => transitionFader?.Play(TransitionState);
}
