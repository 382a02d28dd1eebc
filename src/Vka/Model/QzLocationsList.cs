namespace Vka.Model;

/// <summary>The places of an event in order, each with its persons; places compare by id.</summary>
public class QzLocationsList : QzDictionary<MQzLocation, QzSuspectList>;
