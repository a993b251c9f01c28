namespace Downspire.Engine;

/// <summary>
/// On a private field: a clone takes it over although it is not public. On a class or struct: its values belong to the
/// component that holds them, so a clone gets its own copies, with their references re-pointed.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class CopiedAttribute : Attribute;
