/*
 * Turns one XML text into two independent streams, crossings and directed roads, which meet only
 * through equal node ids. Each public loader hands a walking function to the shared reader, which
 * parses the text on subscription and passes on items as the walk emits them. Number parsing and
 * structure checks all raise format errors, which the reader logs and turns into the stream's
 * error. No state is kept between subscriptions, so either stream can be read first or alone.
 */
using System.Globalization;
using System.Reactive.Disposables;
using System.Reactive.Linq;
using System.Xml;
using System.Xml.Linq;
using Engine.Core;

namespace Vka.Model;

/// <summary>
/// Reads a city's road graph: "node" elements (id, lon, lat) with "conn" children (to, cost, and
/// tag "ow" for a one-way road). Both streams are cold, deliver during the subscription and read
/// the whole text again for every subscriber; a malformed file ends them with an error.
/// </summary>
public static class QzXmlMapParser
{
    public const string NODE = "node";
    public const string LON = "lon";
    public const string LAT = "lat";
    public const string NO = "id";
    public const string CONNECTOR = "conn";
    public const string TO = "to";
    public const string WEIGHT = "cost";
    public const string TAG = "tag";
    public const string ONE_WAY = "ow";

    private const NumberStyles IntegerStyle = NumberStyles.Integer;
    /// <summary>
    /// With the invariant culture a comma is a group separator: "1,234.5" reads as 1234.5.
    /// </summary>
    private const NumberStyles RealStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    /// <summary>The crossings, in document order.</summary>
    public static IObservable<QzMapGraphNode> LoadMapPointsFromXML(TextAsset? text) =>
        Read<QzMapGraphNode>(text, (nodes, emit) =>
        {
            foreach (var element in nodes)
            {
                // A value whose attribute is absent stays 0; attributes of other names are
                // ignored.
                long id = 0;
                double lon = 0, lat = 0;
                foreach (var attribute in element.Attributes())
                {
                    switch (attribute.Name.LocalName)
                    {
                        case LON: lon = Real(attribute); break;
                        case LAT: lat = Real(attribute); break;
                        case NO: id = Integer(attribute); break;
                    }
                }
                emit(new QzMapGraphNode(id, lon, lat));
            }
        });

    /// <summary>The directed roads: each two-way road in both directions, the reverse right after.</summary>
    public static IObservable<QzMapGraphConnector> LoadMapConnectorsFromXML(TextAsset? text) =>
        Read<QzMapGraphConnector>(text, (nodes, emit) =>
        {
            foreach (var element in nodes)
            {
                var idAttribute = element.Attribute(NO) ?? throw Malformed(element, "a node without an id");
                // Road ends carry only an id, their coordinates staying 0; they equal the
                // crossings of the other stream because nodes compare by id.
                var start = new QzMapGraphNode(Integer(idAttribute));
                foreach (var child in element.Nodes())
                {
                    if (child is not XElement conn)
                    {
                        // CDATA derives from XText, so it is excluded by name: even a blank
                        // section is refused, as is an XML comment.
                        if (child is XText text && child is not XCData && string.IsNullOrWhiteSpace(text.Value)) continue;
                        throw Malformed(child, $"a {child.NodeType} inside node {start.id}");
                    }
                    if (conn.Name.LocalName != CONNECTOR) continue;
                    QzMapGraphNode? target = null;
                    uint cost = 0;
                    bool oneWay = false;
                    foreach (var attribute in conn.Attributes())
                    {
                        switch (attribute.Name.LocalName)
                        {
                            case TO: target = new QzMapGraphNode(Integer(attribute)); break;
                            case WEIGHT: cost = Unsigned(attribute); break;
                            // Only the exact, case-sensitive value makes a road one-way; any other
                            // tag, or none, leaves it two-way.
                            case TAG: oneWay = attribute.Value == ONE_WAY; break;
                        }
                    }
                    if (target == null) throw Malformed(conn, $"a road of node {start.id} without a target");
                    emit(new QzMapGraphConnector(start, target, cost));
                    // Node 5 with a road to 7 at cost 3 yields 5 to 7 and 7 to 5, both at cost 3;
                    // tagged "ow", only the first.
                    if (!oneWay) emit(new QzMapGraphConnector(target, start, cost));
                }
            }
        });

    /// <summary>
    /// Loads the text as an XML document and returns its "node" elements in document order; an
    /// empty text is a <see cref="FormatException"/> that names the file.
    /// </summary>
    public static List<XElement> RetrieveNodes(TextAsset asset)
    {
        if (string.IsNullOrWhiteSpace(asset.Text)) throw new FormatException($"road graph '{asset.Name}' is an empty document");
        // Line information must be requested here, or error messages lose their line numbers.
        var document = XDocument.Parse(asset.Text, LoadOptions.SetLineInfo);
        return document.Descendants(NODE).ToList();
    }

    private static IObservable<T> Read<T>(TextAsset? text, Action<List<XElement>, Action<T>> walk) =>
        Observable.Create<T>(observer =>
        {
            string name = text?.Name ?? "(none)";
            try
            {
                // Checked inside the try so that a missing text reaches the subscriber as a stream
                // error, not as an exception from the loader call.
                if (text == null) throw new FormatException("no road-graph text was given");
                // Items go out during the walk, so a subscriber may already hold some when a later
                // element fails.
                walk(RetrieveNodes(text), observer.OnNext);
            }
            catch (Exception e) when (e is XmlException or FormatException or OverflowException)
            {
                // The empty-document message already begins with the file's name; the test keeps
                // it from being prefixed twice.
                string what = e.Message.StartsWith($"road graph '{name}'", StringComparison.Ordinal) ? e.Message : $"road graph '{name}': {e.Message}";
                DevLog.Error($"[Model] road graph '{name}' is malformed: {e.Message}");
                observer.OnError(new FormatException(what, e));
                return Disposable.Empty;
            }
            observer.OnCompleted();
            return Disposable.Empty;
        });

    private static long Integer(XAttribute a) => Parse(a, s => long.Parse(s, IntegerStyle, CultureInfo.InvariantCulture));

    /// <summary>
    /// A negative cost such as "-1" overflows uint and so ends as a malformed-attribute error.
    /// </summary>
    private static uint Unsigned(XAttribute a) => Parse(a, s => uint.Parse(s, IntegerStyle, CultureInfo.InvariantCulture));

    // NaN, infinities and numbers beyond the double range are no coordinates.
    private static double Real(XAttribute a) => Parse(a, s =>
        double.Parse(s, RealStyle, CultureInfo.InvariantCulture) is var d && double.IsFinite(d) ? d : throw new FormatException());

    /// <summary>
    /// Replaces the parser's own exception with one naming the attribute, its value and, where
    /// known, its line.
    /// </summary>
    private static T Parse<T>(XAttribute a, Func<string, T> parse)
    {
        try
        {
            return parse(a.Value);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            throw Malformed(a, $"{a.Name.LocalName}=\"{a.Value}\" is not a number");
        }
    }

    private static FormatException Malformed(XObject at, string what) =>
        new(at is IXmlLineInfo info && info.HasLineInfo() ? $"{what} (line {info.LineNumber})" : what);
}
