using System.Reactive.Disposables;
using System.Reactive.Linq;
using Engine.Core;
using Vka.Model;

namespace Vka.Store;

/// <summary>
/// The shapes of the repository's cold streams. Scheduled streams are subscribed through the
/// engine's main-thread scheduler, so their work and delivery happen on a later frame.
/// Write streams end in an error when the write failed, and deliver true otherwise.
/// </summary>
internal static class RepositoryStreams
{
    private static IObservable<T> On<T>(IObservable<T> stream, bool scheduled) =>
        scheduled ? stream.SubscribeOn(MainThread.Scheduler) : stream;

    /// <summary>A value read at call time, delivered once per subscription.</summary>
    public static IObservable<T> Read<T>(T value, bool scheduled = true) => On(Observable.Return(value), scheduled);

    /// <summary>A list read on each subscription and delivered element by element.</summary>
    public static IObservable<T> List<T>(Func<List<T>> read, bool scheduled = true) => On(Observable.Create<T>(observer =>
    {
        List<T> items;
        try
        {
            items = read();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            observer.OnError(e);
            return Disposable.Empty;
        }
        foreach (var item in items) observer.OnNext(item);
        observer.OnCompleted();
        return Disposable.Empty;
    }), scheduled);

    /// <summary>A write performed on each subscription.</summary>
    public static IObservable<bool> Write(QzDataStoreHelper db, Action write, bool scheduled = true) => On(Observable.Create<bool>(observer =>
    {
        var failure = Perform(db, write);
        if (failure != null)
        {
            observer.OnError(failure);
        }
        else
        {
            observer.OnNext(true);
            observer.OnCompleted();
        }
        return Disposable.Empty;
    }), scheduled);

    /// <summary>The value true, with the write performed as it passes.</summary>
    public static IObservable<bool> WriteOnDelivery(QzDataStoreHelper db, Action write) => On(Observable.Return(true).Select(value =>
    {
        var failure = Perform(db, write);
        return failure == null ? value : throw failure;
    }), true);

    /// <summary>
    /// The nodes or roads of a packaged road graph, read when the stream delivers. A missing asset
    /// gives an empty stream and a log line.
    /// </summary>
    public static IObservable<T> RoadGraph<T>(string path, Func<TextAsset, IObservable<T>> reader)
    {
        TextAsset? asset = null;
        try
        {
            asset = Resources.Load<TextAsset>(path);
        }
        catch (InvalidOperationException e)
        {
            DevLog.Warning($"[Store] road graph '{path}' could not be loaded: {e.Message}");
        }
        if (asset == null)
        {
            DevLog.Warning($"[Store] road graph '{path}' is missing; the city has no roads");
            return Observable.Empty<T>();
        }
        return On(Observable.Return(asset), true).SelectMany(reader);
    }

    public static IObservable<QzMapGraphNode> Nodes(string path) => RoadGraph(path, QzXmlMapParser.LoadMapPointsFromXML);

    public static IObservable<QzMapGraphConnector> Connectors(string path) => RoadGraph(path, QzXmlMapParser.LoadMapConnectorsFromXML);

    private static Exception? Perform(QzDataStoreHelper db, Action write)
    {
        string? failure;
        try
        {
            failure = db.FailureOf(write);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return new StoreWriteException(e.Message, e);
        }
        return failure == null ? null : new StoreWriteException(failure);
    }
}
