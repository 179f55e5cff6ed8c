namespace Velmora.Flight;

/// <summary>Marks the node of a desk's queue; the line itself is a <see cref="CToiletSpecificQueueProcessor"/>.</summary>
public class CTicketCollectingQueue : Component;
