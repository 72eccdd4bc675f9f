/*
 * Rewrites the jitter settings in the files of the named levels, in place, and prints the path of
 * each. The options become one settings object, which a single toggler applies to all the levels.
 * In layers whose name matches, these settings replace the whole jitter, so an omitted option also
 * removes what the file had for it, and omitting both clears the jitter of those layers.
 */
using System.CommandLine;
using Emberdelve.Engine.Content;
using Emberdelve.Map.Levels;

namespace Emberdelve.Dev.Design;

/// <summary><c>./dev jitter</c>: runs the <see cref="BlueprintToggler"/> over levels.</summary>
public static class JitterVerb
{
    public static Command Create()
    {
        var levels = new Argument<string[]>("levels")
        {
            Description = "Ids, such as 1-02",
            Arity = ArgumentArity.OneOrMore,
        };
        var layer = new Option<string>("--layer")
        {
            Description = "Only the layers whose name holds this",
            HelpName = "NAME",
            DefaultValueFactory = _ => EnemyRotationPositionSettings.AllEnemies,
        };
        var turn = Range("--turn", "Degrees about the upright axis; no turning when omitted");
        var shift = Range("--shift", "Cells along x and along z; no shifting when omitted");
        var verb = new Command("jitter", "Set how levels turn and shift their enemies at random")
        {
            levels,
            layer,
            turn,
            shift,
        };
        verb.SetAction(parsed =>
        {
            // An omitted option ends up as an empty array, whose length of 0 switches that kind of
            // jitter off below.
            var (turns, shifts) = (parsed.GetValue(turn) ?? [], parsed.GetValue(shift) ?? []);
            var toggler = new BlueprintToggler(
                new EnemyRotationPositionSettings
                {
                    enemyLayerName = parsed.GetRequiredValue(layer),
                    useRotation = turns.Length > 0,
                    minRotation = Vector3.Zero with { Y = turns.FirstOrDefault() },
                    maxRotation = Vector3.Zero with { Y = turns.LastOrDefault() },
                    usePosition = shifts.Length > 0,
                    minPosition = OnGround(shifts.FirstOrDefault()),
                    maxPosition = OnGround(shifts.LastOrDefault()),
                }
            );
            // ConvertAll looks up all the levels before the first file is written, so a lookup
            // that throws leaves every file untouched.
            foreach (var level in Array.ConvertAll(parsed.GetRequiredValue(levels), Assets.Get<LevelAsset>))
            {
                var file = Path.Combine(Assets.Library.Root, level.SourceFile);
                // The loaded level supplies the layers and their present jitter, the text
                // everything else that is kept.
                File.WriteAllText(file, toggler.Rewrite(level, File.ReadAllText(file)));
                Console.WriteLine(file);
            }
        });
        return verb;
    }

    /// <summary>
    /// One number serves for both x and z, and the height stays at 0.
    /// </summary>
    private static Vector3 OnGround(float distance) => new(distance, 0, distance);

    /// <summary>
    /// Exactly two numbers must follow, and both may stand after a single mention of the option, as
    /// in "--shift 0 1".
    /// </summary>
    private static Option<float[]> Range(string name, string description) =>
        new(name)
        {
            Description = description,
            HelpName = "MIN MAX",
            Arity = new ArgumentArity(2, 2),
            AllowMultipleArgumentsPerToken = true,
        };
}
