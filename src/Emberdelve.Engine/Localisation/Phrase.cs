using System.Reflection;

namespace Emberdelve.Engine.Localisation;

/// <summary>
/// A term whose text the game fills in, and the names of what it fills in, in the order that <see cref="Get"/> takes
/// them. Each is a static field of the code that shows it: the check of the texts reads them there, and refuses a
/// placeholder that no phrase fills in.
/// </summary>
public sealed class Phrase(string term, params string[] parameters)
{
    public string Term => term;

    /// <summary>Each is written <c>{name}</c> in the texts.</summary>
    public IReadOnlyList<string> Parameters => parameters;

    /// <summary>The text in the current language, with each parameter replaced by the value in its place.</summary>
    /// <exception cref="ArgumentException">Not one value for each parameter.</exception>
    public string Get(params ReadOnlySpan<object> values)
    {
        if (values.Length != parameters.Length)
            throw new ArgumentException($"'{term}' takes {parameters.Length} values, not {values.Length}.");

        var named = new (string Name, object Value)[values.Length];
        for (var i = 0; i < values.Length; i++)
            named[i] = (parameters[i], values[i]);

        return Translations.Get(term, named);
    }

    public override string ToString() => term;

    /// <summary>The phrases that the static fields of the types hold.</summary>
    internal static IEnumerable<Phrase> DeclaredBy(IEnumerable<Type> types) =>
        from type in types
        where !type.ContainsGenericParameters
        from field in type.GetFields(
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
        )
        where field.FieldType == typeof(Phrase)
        select (Phrase)field.GetValue(null)!;
}
