namespace Grimlet.Tools;

/// <summary>A line of a shopper's journal: what is about to be saved, or a purchase that the store has been paid for.</summary>
/// <param name="Timestamp">On the machine's steady clock, which all its processes share.</param>
public sealed record Deed(long Timestamp, Holdings? Holdings = null, StorePurchase? Paid = null);
