namespace Engine.Core;

public abstract partial class Behaviour
{
    [NotCloned] private List<IDisposable>? owned;

    /// <summary>
    /// Ties a stream subscription, timer or other handle to this behaviour: it is disposed when
    /// the behaviour is destroyed, or at once when it already is. Returns the handle.
    /// </summary>
    public T Own<T>(T disposable) where T : IDisposable
    {
        ArgumentNullException.ThrowIfNull(disposable);
        if (IsDestroyed) disposable.Dispose();
        else (owned ??= new List<IDisposable>()).Add(disposable);
        return disposable;
    }

    // Newest first, like nested usings; one failing handle does not keep the others alive.
    private void DisposeOwned()
    {
        if (owned == null) return;
        var handles = owned;
        owned = null;
        Exception? first = null;
        for (int i = handles.Count - 1; i >= 0; i--)
        {
            try { handles[i].Dispose(); }
            catch (Exception e) { first ??= e; }
        }
        if (first != null) SceneRuntime.Report(first, $"{this} disposing what it owned");
    }
}
