namespace MorrowGate;

/// <summary>Two-way tables between the members of an enumeration, their numbers and their names.</summary>
public sealed class WrapperObject<E>
    where E : struct, Enum
{
    private static readonly Dictionary<E, int> Numbers = Enum.GetValues<E>()
        .Distinct()
        .ToDictionary(member => member, member => Convert.ToInt32(member));
    private static readonly Dictionary<int, E> ByNumber = Numbers.ToDictionary(pair => pair.Value, pair => pair.Key);
    private static readonly Dictionary<E, string> Names = Numbers.Keys.ToDictionary(
        member => member,
        member => member.ToString()
    );
    private static readonly Dictionary<string, E> ByName = Enum.GetNames<E>().ToDictionary(name => name, Enum.Parse<E>);

    public int this[E member] => Numbers[member];
    public E this[int number] => ByNumber[number];
    public E this[string name] => ByName[name];

    public string ToString(E member) => Names[member];

    public bool HasValue(string name) => ByName.ContainsKey(name);

    /// <summary>Whether a value is one of the declared members; a number can be cast to the enumeration without being one.</summary>
    public bool IsMember(E value) => Names.ContainsKey(value);
}
