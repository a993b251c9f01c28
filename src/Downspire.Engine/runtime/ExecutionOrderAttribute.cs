namespace Downspire.Engine;

/// <summary>
/// Components of a lower order get each hook first. The default is 0; equal orders go in the order they were enabled.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order => order;
}
