using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.RepresentationModel;

namespace Emberdelve.Engine.Content.Yaml;

/// <summary>Turns one YAML file into typed objects, refusing anything that does not fit.</summary>
internal sealed partial class YamlReader(string file, ContentLibrary library)
{
    private const string KindKey = "kind";

    private YamlNode? _root;

    /// <param name="created">Receives the asset before any of its members is read.</param>
    public Asset ReadAsset(Type type, string text, Action<Asset> created)
    {
        _root = Parse(text);
        return _root is YamlMappingNode root
            ? (Asset)ReadObject(type, root, asset => created((Asset)asset))
            : throw Error(_root, "expected 'field: value' lines");
    }

    /// <param name="path">Field names and dictionary keys as the file writes them, and indexes of lists.</param>
    /// <returns>The line of the read file that the value starts on; null when the file has no such value.</returns>
    public int? LineOf(object[] path) => LineOf(_root, path);

    /// <summary>Reads a file again only to find the line of a value, as the objects that it made keep none.</summary>
    /// <returns>Null also when the file can no longer be read.</returns>
    public static int? LineOf(string text, object[] path)
    {
        try
        {
            var stream = new YamlStream();
            stream.Load(new StringReader(text));
            return stream.Documents is [var document, ..] ? LineOf(document.RootNode, path) : null;
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException)
        {
            return null;
        }
    }

    private static int? LineOf(YamlNode? root, object[] path)
    {
        var node = root;
        foreach (var step in path)
            node = (node, step) switch
            {
                (YamlSequenceNode items, int index) => items.Children.ElementAtOrDefault(index),
                (YamlMappingNode map, _) => map
                    .Children.FirstOrDefault(pair =>
                        string.Equals(pair.Key.ToString(), $"{step}", StringComparison.OrdinalIgnoreCase)
                    )
                    .Value,
                _ => null,
            };

        return node is null ? null : (int)Math.Max(1, node.Start.Line);
    }

    private YamlNode Parse(string text)
    {
        var parser = new Parser(new StringReader(text));
        try
        {
            var stream = new YamlStream();
            stream.Load(parser);
            var root = stream.Documents.Count == 0 ? new YamlMappingNode() : stream.Documents[0].RootNode;
            RefuseThousandsSeparators(root);
            return root;
        }
        catch (AnchorNotFoundException)
        {
            var alias = FirstAliasOfNothing(text);
            throw new ContentException(
                file,
                alias.Start.Line,
                $"'*{alias.Value.Value}' repeats nothing: there is no '&{alias.Value.Value}' above it"
            );
        }
        catch (YamlException error) when (FirstKeyTwice(text) is var (key, first) && key.Start.Line == error.Start.Line)
        {
            throw new ContentException(
                file,
                key.Start.Line,
                $"'{key.Value}' is defined twice, here and at line {first}"
            );
        }
        catch (YamlException error)
        {
            throw new ContentException(file, LineOfFault(text, error), error.Message);
        }
        catch (InvalidOperationException)
        {
            throw new ContentException(file, parser.Current?.Start.Line ?? 1, "a bracket is never closed");
        }
    }

    /// <summary>
    /// The parser keeps no place for an alias whose anchor it never met, so the file is read again to find the first.
    /// </summary>
    private static AnchorAlias FirstAliasOfNothing(string text)
    {
        var parser = new Parser(new StringReader(text));
        var anchors = new HashSet<string>();
        while (parser.MoveNext())
            switch (parser.Current)
            {
                case DocumentStart:
                    anchors.Clear();
                    break;
                case AnchorAlias alias when !anchors.Contains(alias.Value.Value):
                    return alias;
                case NodeEvent { Anchor.IsEmpty: false } node:
                    anchors.Add(node.Anchor.Value);
                    break;
            }

        throw new InvalidOperationException("The file was refused for an alias that it does not hold.");
    }

    /// <summary>The reader names a key written twice in its own words, so the file is read again to find both.</summary>
    /// <returns>The second of the first key that a map holds twice, and the line of the first; null when none does.</returns>
    private static (Scalar Key, long First)? FirstKeyTwice(string text)
    {
        var parser = new Parser(new StringReader(text));
        var open = new Stack<OpenMap?>();
        try
        {
            while (parser.MoveNext())
            {
                switch (parser.Current)
                {
                    case DocumentStart:
                        open.Clear();
                        continue;
                    case MappingStart:
                        open.Push(new OpenMap());
                        continue;
                    case SequenceStart:
                        open.Push(null);
                        continue;
                    case MappingEnd or SequenceEnd:
                        open.Pop();
                        break;
                    case Scalar key when open.TryPeek(out var map) && map is { AtKey: true }:
                        if (!map.Lines.TryAdd(key.Value, key.Start.Line))
                            return (key, map.Lines[key.Value]);
                        break;
                    case Scalar or AnchorAlias:
                        break;
                    default:
                        continue;
                }

                // A node has ended: in a map, a key is followed by its value, and a value by the next key.
                if (open.TryPeek(out var parent) && parent is not null)
                    parent.AtKey = !parent.AtKey;
            }
        }
        catch (YamlException) { }

        return null;
    }

    /// <summary>A map that is being read again: the line of each of its keys so far, and whether a key comes next.</summary>
    private sealed class OpenMap
    {
        public Dictionary<string, long> Lines { get; } = [];
        public bool AtKey { get; set; } = true;
    }

    /// <summary>
    /// Brackets split at every comma, so [2600, 2,800] would hold 2, 800 and no 2800, and { Redstone: 3,400 } would pay
    /// 3 and name a resource 400. A whole number with a comma and three digits straight after it is taken for a slip, as
    /// none of our files writes two numbers so.
    /// </summary>
    private void RefuseThousandsSeparators(YamlNode root)
    {
        foreach (var pair in root.AllNodes.SelectMany(Neighbours))
            if (pair is (YamlScalarNode left, YamlScalarNode right) && IsSplitNumber(left, right))
                throw Error(
                    left,
                    $"'{left.Value},{right.Value}' has a thousands separator: write {left.Value}{right.Value}, "
                        + "or put a space after the comma to mean two numbers"
                );
    }

    /// <summary>Each value in a list or a map, and what the comma after it leads to: the next value, or the next key.</summary>
    /// <remarks>Of a map only one in braces: in lines, a key straight after the end of a line starts the next.</remarks>
    private static IEnumerable<(YamlNode, YamlNode)> Neighbours(YamlNode node) =>
        node switch
        {
            YamlSequenceNode items => items.Children.Zip(items.Children.Skip(1)),
            YamlMappingNode { Style: MappingStyle.Flow } map => map.Children.Zip(
                map.Children.Skip(1),
                (pair, next) => (pair.Value, next.Key)
            ),
            _ => [],
        };

    private static bool IsSplitNumber(YamlScalarNode left, YamlScalarNode right) =>
        (left.Style, right.Style) is (ScalarStyle.Plain, ScalarStyle.Plain)
        && right.Start.Index == left.End.Index + 1
        && WholeNumber().IsMatch(left.Value ?? "")
        && Thousands().IsMatch(right.Value ?? "");

    [GeneratedRegex(@"^-?\d+$")]
    private static partial Regex WholeNumber();

    /// <summary>What follows a thousands separator: three digits, and maybe the fraction of the whole number.</summary>
    [GeneratedRegex(@"^\d{3}(\.\d+)?$")]
    private static partial Regex Thousands();

    /// <summary>A stray tab is reported where the node around it began, so the line indented with it is named instead.</summary>
    private static long LineOfFault(string text, YamlException error)
    {
        if (!error.Message.Contains("tab", StringComparison.Ordinal))
            return error.Start.Line;

        var lines = text.Split('\n');
        for (var line = Math.Max(1, error.Start.Line); line <= lines.Length; line++)
            if (lines[line - 1].TakeWhile(char.IsWhiteSpace).Contains('\t'))
                return line;

        return error.Start.Line;
    }

    private object? Read(Type type, YamlNode node)
    {
        try
        {
            type = Nullable.GetUnderlyingType(type) ?? type;
            return node switch
            {
                YamlScalarNode { Style: ScalarStyle.Plain, Value: "" } => throw Error(
                    node,
                    "the value is missing (a colour needs quotes)"
                ),
                YamlScalarNode scalar => ReadScalar(type, scalar),
                _ when type.IsAssignableTo(typeof(Asset)) && AssetShelf.IsDeclaredBy(type) => throw Error(
                    node,
                    $"expected the id of {Words.A(type.Name)}"
                ),
                _ when type.IsPrimitive || type.IsEnum || type == typeof(string) => throw Error(
                    node,
                    "expected a single value"
                ),
                YamlSequenceNode items => ElementType(type) is { } element
                    ? ReadList(type, element, items)
                    : ReadTuple(type, items),
                YamlMappingNode map when IsDictionary(type) => ReadDictionary(type, map),
                YamlMappingNode map when ElementType(type) is null => ReadObject(type, map),
                _ => throw Error(node, "expected a list"),
            };
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            throw Error(node, error.Message);
        }
    }

    private object ReadScalar(Type type, YamlScalarNode node)
    {
        var text = node.Value ?? "";
        var isReference = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(AssetReference<>);
        var target = isReference ? type.GenericTypeArguments[0] : type;
        if (!target.IsAssignableTo(typeof(Asset)))
            return Scalars.Parse(type, text);

        if (!library.Exists(target, text))
            throw Error(node, $"there is no {target.Name} '{text}'");
        if (isReference)
            return Reflect.Create(type, text);

        var asset = library.Get(target, text);
        return type.IsInstanceOfType(asset) ? asset : throw Error(node, $"'{text}' is not {Words.A(type.Name)}");
    }

    private object ReadList(Type type, Type element, YamlSequenceNode items)
    {
        var array = Array.CreateInstance(element, items.Children.Count);
        for (var i = 0; i < array.Length; i++)
            array.SetValue(Read(element, items.Children[i]), i);

        return type.IsInstanceOfType(array) ? array : Reflect.Create(type, [array]);
    }

    private IDictionary ReadDictionary(Type type, YamlMappingNode map)
    {
        var arguments = type.GenericTypeArguments;
        var concrete = type.IsInterface ? typeof(OrderedDictionary<,>).MakeGenericType(arguments) : type;
        var entries = (IDictionary)Reflect.Create(concrete);
        foreach (var (key, value) in map.Children)
            entries.Add(Read(arguments[0], key) ?? throw Error(key, "expected a key"), Read(arguments[1], value));

        return entries;
    }

    /// <summary>Reads [x, y, z] and the like: the arguments of the type's constructor.</summary>
    private object ReadTuple(Type type, YamlSequenceNode items)
    {
        var constructor = TypeShape.Of(type).Widest;
        var parameters = constructor?.GetParameters() ?? [];
        var count = items.Children.Count;
        if (constructor is null || parameters.Length == 0)
            throw Error(items, "expected 'field: value' lines");
        if (count > parameters.Length || count < parameters.Count(parameter => !parameter.IsOptional))
            throw Error(items, $"expected [{string.Join(", ", parameters.Select(p => TypeShape.KeyOf(p.Name)))}]");

        return Reflect.Create(
            constructor,
            [.. parameters.Select((p, i) => i < count ? Read(p.ParameterType, items.Children[i]) : p.DefaultValue)]
        );
    }

    private object ReadObject(Type type, YamlMappingNode map, Action<object>? created = null)
    {
        var fields = map.Children.ToDictionary(pair => pair.Key.ToString(), pair => pair);
        if (type.IsAbstract)
            type = PickKind(type, fields.Remove(KindKey, out var kind) ? kind.Value : throw Missing(KindKey));

        var shape = TypeShape.Of(type);
        var parameters = shape.Constructor?.GetParameters() ?? [];
        var known = parameters.Select(parameter => TypeShape.KeyOf(parameter.Name)).Union(shape.Members.Keys).ToList();
        foreach (var (name, field) in fields)
            if (!known.Contains(name))
                throw Error(field.Key, $"unknown field '{name}'; {Words.A(type.Name)} has {string.Join(", ", known)}");

        foreach (var (name, member) in shape.Members)
            if (member.IsRequired && !fields.ContainsKey(name))
                throw Missing(name);

        var instance = shape.Constructor is { } constructor
            ? Reflect.Create(constructor, [.. parameters.Select(TakeArgument)])
            : Reflect.Create(type);
        created?.Invoke(instance);

        foreach (var (name, field) in fields)
            shape.Members[name].Set(instance, Read(shape.Members[name].Type, field.Value));

        return instance;

        ContentException Missing(string name) => Error(map, $"{Words.A(type.Name)} needs the field '{name}'");

        object? TakeArgument(ParameterInfo parameter)
        {
            var name = TypeShape.KeyOf(parameter.Name);
            if (fields.Remove(name, out var field))
                return Read(parameter.ParameterType, field.Value);

            return parameter.IsOptional ? parameter.DefaultValue : throw Missing(name);
        }
    }

    private Type PickKind(Type parent, YamlNode kind)
    {
        var kinds = TypeShape.Of(parent).Kinds;
        return kinds.GetValueOrDefault(kind.ToString())
            ?? throw Error(kind, $"'{kind}' is not one of {string.Join(", ", kinds.Keys)}");
    }

    private static Type? ElementType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var element] && type.IsAssignableTo(typeof(IEnumerable)) ? element
        : null;

    private static bool IsDictionary(Type type) =>
        type.GenericTypeArguments.Length == 2 && type.IsAssignableTo(typeof(IEnumerable));

    private ContentException Error(YamlNode node, string problem) => new(file, Math.Max(1, node.Start.Line), problem);
}
