namespace MorrowGate.UI;

/// <summary>Every template that is loaded by name. A piece that only ever stands inside another needs no entry.</summary>
public static class Templates
{
    public static readonly IReadOnlyDictionary<string, Template> ByName = List()
        .ToDictionary(template => template.Name);

    private static IEnumerable<Template> List()
    {
        // Start-up

        // Shared pieces

        // Server connection

        // Avatar maker

        // AI image studio

        // Home, community and shop

        // Account and settings

        // Developer screens

        yield break;
    }

    private static Template BuiltIn<T>()
        where T : Component, new() => new(typeof(T).Name, isBuiltIn: true, node => node.Add<T>());

    private static Template Bundled<T>()
        where T : Component, new() => new(typeof(T).Name, isBuiltIn: false, node => node.Add<T>());
}
