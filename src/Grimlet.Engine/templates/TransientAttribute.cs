namespace Grimlet.Engine;

/// <summary>
/// Marks run-time state, on a field or on every field of a type. A copy of the component starts with the constructor's
/// value there, and the content check does not ask for it to be wired.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class TransientAttribute : Attribute;
