using Vka.Session.Achievements;

namespace Vka.Shell.Achievements;

#pragma warning disable CS8981 // the name is the design's
/// <summary>On the internal message window's close button: counts the messages read.</summary>
public sealed class achivmess : QzServicesScript
{
    public void Click() => Step(QzGameServiceIds.Clicks);
}
