using System.Numerics;
using Vka.Model;

namespace Vka.Session;

// Floating tags (minimal until built).
public sealed partial class QzGamePresenter
{
    public void ShowTag(long eventId) => NotBuiltYet();

    public void HideTag() => NotBuiltYet();

    public void UpdateTagPosition(Vector3 screenPos, Quaternion rotation) => NotBuiltYet();
}
