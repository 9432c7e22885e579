namespace Pellorium.Engine.Layouts;

/// <summary>How an error names the field at fault: "field 'items[2].key' of Menu".</summary>
internal readonly record struct FieldLabel(string Field, string Owner)
{
    public FieldLabel Item(int index) => this with { Field = $"{Field}[{index}]" };

    public FieldLabel Member(string name) => this with { Field = $"{Field}.{name}" };

    public override string ToString() => $"field '{Field}' of {Owner}";
}
