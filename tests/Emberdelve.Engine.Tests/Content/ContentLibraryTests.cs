/*
 * Checks how a ContentLibrary turns YAML files into typed objects, and how it reports the mistakes
 * in them. With writes beasts into the folder that Beast names in its AssetFolder attribute, and
 * Folder builds separate roots for the tests of Mark; both write their files before they construct
 * the library. The private types at the end are the schema under test: their members decide which
 * fields a file may or must have, and OnLoaded adds the rules that types can't express. Expected
 * messages and line numbers depend on those members and on the exact text of each YAML string, so
 * change them together.
 */
using Emberdelve.Engine.Content;

namespace Emberdelve.Engine.Tests.Content;

public sealed class ContentLibraryTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test case and disposes it afterwards, so files from
    /// one case are not seen by the next.
    /// </summary>
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_file_becomes_a_typed_definition_that_is_loaded_once()
    {
        // The two beasts name each other as rivals, so loading either one leads back to itself.
        var library = With(
            (
                "deep/bat",
                """
                name: Bat
                mood: very-cross
                home: [1, 2.5, -3]
                tint: "#FF000080"
                loot: { fang: 2, wing: 1 }
                rival: rat
                shapes:
                  - { kind: ball, radius: 2 }
                  - { kind: box, size: [1, 2] }
                """
            ),
            ("rat", "name: Rat\nrival: deep/bat")
        );

        var bat = library.Get<Beast>("deep/bat");

        // The file gives no health, so 10 comes from the initialiser in Beast.
        Assert.Equal((Mood.VeryCross, new Vector3(1, 2.5f, -3), 10), (bat.Mood, bat.Home, bat.Health));
        Assert.Equal("#FF000080", $"{bat.Tint}");
        Assert.Equal([new("fang", 2), new("wing", 1)], bat.Loot.ToList());
        Assert.Equal([new Ball(2), new Box(new Vector2(1, 2))], bat.Shapes);
        // The rival of bat is rat, and the rival of rat must be this very object. A second copy of
        // bat would have equal values but fail here.
        Assert.Same(bat, bat.Rival?.Rival);
        Assert.Equal([bat, library.Get<Beast>("rat")], library.All<Beast>());
    }

    /// <summary>
    /// A null line expects a message that names the file without a line, as the last Require in
    /// OnLoaded gives it.
    /// </summary>
    [Theory]
    [InlineData("name: Bat\nhelth: 3", 2, "unknown field 'helth'")]
    [InlineData("health: 3", 1, "needs the field 'name'")]
    [InlineData("name: Bat\nhealth: 2.5", 2, "'2.5' is not a whole number")]
    [InlineData("name: Bat\nmood: 1", 2, "not one of Calm, VeryCross")]
    [InlineData("name: Bat\nhome: [1, 2]", 2, "expected [x, y, z]")]
    [InlineData("name: Bat\nhome: [1, NaN, 3]", 2, "'NaN' is not a number")]
    [InlineData("name: Bat\ntint: #FF0000", 2, "a colour needs quotes")]
    [InlineData("name: Bat\ntint: red", 2, "not a colour")]
    [InlineData("name: [B, a, t]", 1, "expected a single value")]
    [InlineData("name: Bat\n\nrival: owl", 3, "there is no Beast 'owl'")]
    [InlineData("name: Bat\nrival: ../beasts/bat", 2, "there is no Beast")]
    [InlineData("name: Bat\nshapes:\n  - kind: cone", 3, "'cone' is not one of")]
    [InlineData("name: Bat\nshapes:\n  - kind: ball", 3, "needs the field 'radius'")]
    [InlineData("name: Bat\nshapes:\n  - kind: egg", 3, "an Egg needs the field 'size'")]
    [InlineData("name: Bat\nshapes:\n  - { kind: egg, radius: 1 }", 3, "unknown field 'radius'; an Egg has size")]
    [InlineData("name: Bat\nshapes: { kind: ball }", 2, "expected a list")]
    [InlineData("name: Bat\nname: Rat", 2, "'name' is defined twice, here and at line 1")]
    [InlineData("name: Bat\nloot:\n  fang: 2\n  wing: 1\n  fang: 3", 5, "'fang' is defined twice, here and at line 3")]
    [InlineData("name: Bat\nhome: [1, 2\nhealth: 3", 2, "")]
    [InlineData("name: Bat\nhealth: 0", 2, "a beast must be alive")]
    [InlineData("name: Bat\nloot:\n  fang: 2\n  wing: -1", 4, "cannot drop -1 wing")]
    [InlineData("name: Bat\nloot:\n\tfang: 2", 3, "tab")]
    [InlineData("name: Bat\nhealth:\t3\n\tmood: calm", 3, "tab")]
    [InlineData("# A bat.\n- name: Bat", 2, "expected 'field: value' lines")]
    [InlineData("name: Bat\nloot: { fang: 2 }", null, "only a cross beast drops loot")]
    [InlineData(
        "name: Bat\nloot:\n  fang: 2\n  wing: *fang",
        4,
        "'*fang' repeats nothing: there is no '&fang' above it"
    )]
    public void A_mistake_is_refused_with_its_file_and_line_every_time(string yaml, int? line, string problem)
    {
        var library = With(("bat", yaml));

        // Both attempts use the same library, so a failed load must not leave a half-made Beast
        // behind for the second Get to return.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var message = Assert.Throws<ContentException>(() => library.Get<Beast>("bat")).Message;
            Assert.StartsWith(
                line is null ? "content/beasts/bat.yaml: " : $"content/beasts/bat.yaml:{line}: ",
                message
            );
            Assert.Contains(problem, message);
        }
    }

    [Fact]
    public void A_loaded_file_still_names_the_line_of_a_value_for_a_check_across_files()
    {
        var bat = With(("bat", "# A bat.\nname: Bat\nmood: very-cross\nloot:\n  fang: 2\n  wing: 1\n"))
            .Get<Beast>("bat");

        Assert.Equal("content/beasts/bat.yaml:6: no wing", bat.Describe("no wing", "loot", "wing"));
        // The file has no tail, so there is no line to name and the message falls back to the file
        // alone, as it does when no field is given.
        Assert.Equal("content/beasts/bat.yaml: no tail", bat.Describe("no tail", "loot", "tail"));
        Assert.Equal("content/beasts/bat.yaml: no rival", bat.Describe("no rival"));
    }

    [Fact]
    public void The_mark_of_a_folder_follows_its_files_paths_and_bytes_and_nothing_else()
    {
        var bat = ("beasts/bat.yaml", "name: Bat\n");
        var rat = ("rat.yaml", "name: Rat\n");
        var mark = Folder("first", new DateTime(2020, 1, 1), bat, rat).Mark;

        // The same on every machine and at every run, wherever the folder is and whenever its files were written.
        Assert.Equal("3957ef8c76ecbcb7020a2af5b114f480", mark);
        Assert.Equal(mark, Folder("second", DateTime.UtcNow, rat, bat).Mark);
        // The text differs by one space before the line break, which changes nothing in the YAML
        // value but does change the bytes.
        Assert.NotEqual(mark, Folder("edited", DateTime.UtcNow, ("beasts/bat.yaml", "name: Bat \n"), rat).Mark);
        Assert.NotEqual(mark, Folder("renamed", DateTime.UtcNow, bat, ("rats.yaml", "name: Rat\n")).Mark);
        // The paths are the same, and the texts joined in path order are the same too. Only the
        // border between the two files has moved, so the mark must take in where each file ends.
        Assert.NotEqual(
            mark,
            Folder("moved", DateTime.UtcNow, ("beasts/bat.yaml", "name: Bat\nname: Rat\n"), ("rat.yaml", "")).Mark
        );
    }

    private ContentLibrary Folder(string name, DateTime written, params (string Path, string Text)[] files)
    {
        // Each name gets its own root, so the libraries of one test don't see each other's files.
        var root = Path.Combine(_folder.Path, name);
        foreach (var (path, text) in files)
        {
            var file = new FileInfo(Path.Combine(root, path));
            file.Directory?.Create();
            File.WriteAllText(file.FullName, text);
            // Set after the text is written, because writing would set the time again.
            file.LastWriteTimeUtc = written;
        }

        return new ContentLibrary(root);
    }

    /// <summary>
    /// An id may hold folders: "deep/bat" becomes beasts/deep/bat.yaml, so the directory is taken
    /// from the finished path.
    /// </summary>
    private ContentLibrary With(params (string Id, string Yaml)[] beasts)
    {
        foreach (var (id, yaml) in beasts)
        {
            var file = new FileInfo(Path.Combine(_folder.Path, "beasts", $"{id}.yaml"));
            file.Directory?.Create();
            File.WriteAllText(file.FullName, yaml);
        }

        return new ContentLibrary(_folder.Path);
    }

    /// <summary>
    /// Files write the names in lower case with hyphens, so very-cross is VeryCross. Calm is the
    /// default value, which is why a file with loot and no mood is refused.
    /// </summary>
    private enum Mood
    {
        Calm,
        VeryCross,
    }

    /// <summary>
    /// The field 'kind' picks the record by its Kind attribute, and the constructor parameters are
    /// the other fields. Being records, shapes compare by value, which the list comparison in the
    /// first test needs.
    /// </summary>
    private abstract record Shape;

    [Kind("ball")]
    private sealed record Ball(float Radius) : Shape;

    [Kind("box")]
    private sealed record Box(Vector2 Size) : Shape;

    /// <summary>
    /// Its name begins with a vowel, so the messages about it must say "an Egg".
    /// </summary>
    [Kind("egg")]
    private sealed record Egg(float Size) : Shape;

    [AssetFolder("beasts")]
    private sealed class Beast : Asset
    {
        /// <summary>
        /// Being required makes this field mandatory in the file; the members below may be left out
        /// and then keep their initial values.
        /// </summary>
        public required string Name { get; init; }
        public int Health { get; init; } = 10;
        public Mood Mood { get; init; }
        public Vector3 Home { get; init; }
        public Color? Tint { get; init; }
        public Beast? Rival { get; init; }
        public IReadOnlyDictionary<string, int> Loot { get; init; } = new Dictionary<string, int>();
        public IReadOnlyList<Shape> Shapes { get; init; } = [];

        /// <summary>
        /// Runs as part of Get, so a failed Require reaches the caller as a ContentException.
        /// </summary>
        protected override void OnLoaded()
        {
            Require(Health > 0, "a beast must be alive", LineOf("health"));
            foreach (var (name, count) in Loot)
                Require(count >= 0, $"a beast cannot drop {count} {name}", LineOf("loot", name));
            Require(Loot.Count == 0 || Mood == Mood.VeryCross, "only a cross beast drops loot");
        }
    }
}
