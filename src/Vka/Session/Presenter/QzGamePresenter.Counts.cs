/*
 * Reads the game's totals from the store on each call and keeps no copy, so a figure is as current
 * as the store; without a store each count is 0, which callers cannot tell from a real zero.
 */
namespace Vka.Session;

// Pass-throughs of the game's counters.
public sealed partial class QzGamePresenter
{
    public long GetGroupsNumber() => repository?.GetGroupsNumber() ?? 0;

    public long GetAttacksPrevented() => repository?.GetAttacksPrevented() ?? 0;

    public long GetAttacksNotPrevented() => repository?.GetAttacksNotPrevented() ?? 0;

    public long GetVKACountriesCount() => repository?.GetVKACountriesCount() ?? 0;

    public int MembersCount() => repository?.MembersCount() ?? 0;

    public int UncoveredCount() => repository?.UncoveredCount() ?? 0;

    public int ArrestedCount() => repository?.ArrestedCount() ?? 0;

    public int KilledCount() => repository?.KilledCount() ?? 0;

    public IQzActionConfirmationPopUp? GetActionConfirmationPopUp() => confirmationPopup;
}
