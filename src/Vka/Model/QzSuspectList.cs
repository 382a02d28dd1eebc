namespace Vka.Model;

/// <summary>The persons of one place, keyed by person id, in the order they were added.</summary>
public class QzSuspectList : QzDictionary<long, MQzPersonOfInterest>;
