namespace Vka.Store;

// New-game fill from the packaged content.
public sealed partial class QzSqLiteRepository
{
    public void InitData() => NotBuilt();

    /// <summary>Applies the initial state of the packaged content; the last step of a new-game fill.</summary>
    public void LoadState() => NotBuilt();
}
