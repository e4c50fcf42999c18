namespace Quillmoor.Server;

/// <summary>Names the design table whose rows a record reads; it declares only the columns that it needs.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TableAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>A row that is found by its "INDEX".</summary>
public abstract record Row
{
    public int Index { get; init; }
}

/// <summary>An item or a card with a quantity, as the tables write prices and rewards.</summary>
public sealed record Amount(int Index, int Qty);
