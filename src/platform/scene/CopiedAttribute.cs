namespace Brantle.Platform;

/// <summary>
/// On a private field of a component: a clone gets its value too. On a plain class: a clone gets its own copy of such a
/// record, with the references in it re-pointed, where it would otherwise share the original's.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;

/// <summary>On a public field of a component: state of the run, which starts fresh in a clone.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
