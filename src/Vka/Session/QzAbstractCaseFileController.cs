/*
 * Narrows the generic list window to suspect cards: opening, card reveal and delayed clean-up are
 * inherited, while a subclass supplies the filters, tabs and removal.
 */
using Vka.Model;

namespace Vka.Session;

/// <summary>Base of the case file: the suspects the agency keeps, by cell.</summary>
public abstract class QzAbstractCaseFileController : QzAbstractListActionController<IQzSuspectController>, IQzCaseFileController
{
    public abstract void LocateSuspect(long personId);
    public abstract void RemoveSuspectFromCaseFile(long personId);
    public abstract void FilterKilled();
    public abstract void FilterArrested();
    public abstract void FilterFree();
    public abstract void AddTab(MQzGroup group);
    /// <summary>
    /// Takes an int index, whereas SetActiveCellId takes a long id.
    /// </summary>
    public abstract void FilterByCellId(int index);
    public abstract void SetActiveCellId(long cellId);
    public abstract bool IsTutorialRunning();
}
