/*
 * Gives a card its way back to the case file window, naming persons by id rather than by object.
 */
using Vka.Model;

namespace Vka.Session;

/// <summary>The case file as its cards see it.</summary>
public interface IQzCaseFileController
{
    void LocateSuspect(long personId);
    void RemoveSuspectFromCaseFile(long personId);
    void FilterKilled();
    void FilterArrested();
    void FilterFree();
    void AddTab(MQzGroup group);
    /// <summary>
    /// Takes an int index, while SetActiveCellId takes a long cell id.
    /// </summary>
    void FilterByCellId(int index);
    void SetActiveCellId(long cellId);
    bool IsTutorialRunning();
}
