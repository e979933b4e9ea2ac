namespace Quendrel.Framework.Repository.Format;

/// <summary>A type as record files name it. These names belong to the file format and don't follow the code.</summary>
/// <param name="Library">Null for the format's system library, which files don't declare.</param>
internal sealed record StoredType(string Name, string? Library = null)
{
    private const string SystemVersion = "Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string GameVersion = "Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    public static readonly StoredType Boolean = new("System.Boolean") { PrimitiveCode = 1 };
    public static readonly StoredType Byte = new("System.Byte") { PrimitiveCode = 2 };
    public static readonly StoredType Int16 = new("System.Int16") { PrimitiveCode = 7 };
    public static readonly StoredType Int32 = new("System.Int32") { PrimitiveCode = 8 };
    public static readonly StoredType Single = new("System.Single") { PrimitiveCode = 11 };
    public static readonly StoredType DateTime = new("System.DateTime") { PrimitiveCode = 13 };
    public static readonly StoredType String = new("System.String");
    public static readonly StoredType Guid = new("System.Guid") { IsValue = true };
    public static readonly StoredType StringSet = Collection("HashSet", String) with { Library = $"System.Core, {SystemVersion}" };

    // Every save asks for the same few types made from this one, so each is made once. A copy starts without them, and they
    // take no part in equality.
    private StoredType? _array, _list, _table, _pair;

    private StoredType(StoredType original) =>
        (Name, Library, PrimitiveCode, IsValue) = (original.Name, original.Library, original.PrimitiveCode, original.IsValue);

    public byte? PrimitiveCode { get; private init; }

    /// <summary>A value is written where it is used; any other object later, behind a reference.</summary>
    public bool IsValue { get; init; }

    public StoredType Array => _array ??= new($"{Name}[]", Library);

    /// <summary>A list of this type.</summary>
    public StoredType List => _list ??= Collection("List", this);

    /// <summary>A table from strings to this type, and one of its entries.</summary>
    public (StoredType Table, StoredType Pair) Table =>
        (_table ??= Collection("Dictionary", String, this), _pair ??= Collection("KeyValuePair", String, this) with { IsValue = true });

    public static StoredType Common(string name) => new($"Quendrel.Framework.Common.{name}", $"Quendrel.Framework.Common, {GameVersion}");

    public static StoredType Item(string name) =>
        new($"Quendrel.Framework.Inventory.{name}", $"Quendrel.Framework.Inventory, {GameVersion}");

    public static StoredType Collection(string name, params StoredType[] arguments) =>
        Generic($"System.Collections.Generic.{name}", arguments);

    public static StoredType Generic(string name, params StoredType[] arguments)
    {
        var qualified = arguments.Select(argument => $"[{argument.Name}, {argument.Library ?? $"mscorlib, {SystemVersion}"}]");
        return new StoredType($"{name}`{arguments.Length}[{string.Join(',', qualified)}]");
    }

    public bool Equals(StoredType? other) =>
        other is not null && (Name, Library, PrimitiveCode, IsValue) == (other.Name, other.Library, other.PrimitiveCode, other.IsValue);

    public override int GetHashCode() => HashCode.Combine(Name, Library, PrimitiveCode, IsValue);

    /// <summary>The name under which a property is stored.</summary>
    public static string BackingField(string property) => $"<{property}>k__BackingField";
}
