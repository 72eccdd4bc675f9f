/*
 * Puts models on sheets over a running lobby and files each sheet as a picture. Units get a sheet
 * apiece, with a portrait and a strip of frames for each clip, while the remaining models share
 * contact sheets. Figure builds every single view, and Shoot shows a sheet and removes it again.
 */
using Emberdelve.Characters.Bodies;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Animation;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Graphics.Recipes;
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Dev.Gallery;

/// <summary>Every unit close up with a strip of each of its clips, and every other model on contact sheets.</summary>
public sealed class ModelRoom : IGalleryRoom
{
    private const int AboveEverything = 100_000;
    private const int Columns = 5;
    /// <summary>
    /// Five columns by seven rows, so 35 models fill a contact sheet.
    /// </summary>
    private const int ModelsPerSheet = Columns * 7;
    private const float Portrait = 560;
    private const float Thumbnail = 190;
    private const float ThreeQuarterView = 205;
    private const float SideView = 125;

    public void Photograph(Studio studio)
    {
        using var game = studio.Boot(Saves.AtLevel(2)).UntilStoreAnswers();
        // Units may share a model, and Distinct keeps it from being pictured twice. The list also
        // serves below to leave these models off the contact sheets.
        var units = Assets.All<UnitDefinition>().Select(unit => unit.Model).Distinct().ToList();
        foreach (var unit in units)
            Shoot(studio, game, $"model-{unit.Id}", UnitSheet(unit));
        foreach (var (index, models) in Assets.All<ModelRecipe>().Except(units).Chunk(ModelsPerSheet).Index())
            Shoot(
                studio,
                game,
                $"models-{index + 1}",
                Thumbnails(models.Select(model => Figure(model, Thumbnail, yaw: 20)))
            );
    }

    private static void Shoot(Studio studio, GameRun game, string name, INodeHolder sheet)
    {
        var canvas = ScreenCanvas("Models", AboveEverything, Kit.Page("Page", sheet));
        SceneDirector.Current.Root.Add(canvas.Node);
        studio.Shoot(game, name);
        // Removed at once, or the next sheet's picture would still have this one in it.
        canvas.Node.DestroyNow();
    }

    /// <summary>
    /// A clip yields as many frames as the grid has columns, so it fills exactly one row. Frames
    /// are taken from the middle of equal slices: a clip of 2 seconds is sampled at 0.2, 0.6, 1.0,
    /// 1.4 and 1.8.
    /// </summary>
    private static Widget UnitSheet(ModelRecipe unit) =>
        Column(
            Spacing.Normal,
            Text(Lettering.Title, unit.Id),
            Figure(unit, Portrait, ThreeQuarterView),
            Thumbnails(
                from clip in unit.Clips
                from frame in Enumerable.Range(0, Columns)
                select Figure(unit, Thumbnail, SideView, Frozen(clip, clip.Length * (frame + 0.5f) / Columns))
            )
        );

    private static Widget Thumbnails(IEnumerable<INodeHolder> figures) =>
        Grid(Columns, new Vector2(Thumbnail), Spacing.Small, [.. figures]);

    /// <summary>
    /// Without a pose the animator gets all of the model's clips. With one it gets that clip alone,
    /// which matters because the studio runs the game before each picture and a moving clip would
    /// drift from the sampled moment.
    /// </summary>
    private static ModelView Figure(ModelRecipe model, float size, float yaw, Clip? pose = null)
    {
        var figure = new Node(model.Id) { new Animator(pose is null ? model.Clips : [pose]), new Model(model) };
        figure.LocalRotation = Rotations.Euler(0, yaw, 0);
        return Diorama(size, size, figure).Set(view => view.Showcase.Pitch = 25);
    }

    /// <summary>A clip that holds one moment of another.</summary>
    private static Clip Frozen(Clip clip, float time) =>
        new()
        {
            Name = clip.Name,
            Length = 1,
            Tracks = clip.Tracks.Keys.ToDictionary(
                bone => bone,
                bone => new List<Key> { KeyOf(clip.Sample(bone, time)) }
            ),
        };

    /// <summary>
    /// The key sits at 0 and is the only one on its track, so the bone has nothing to move towards.
    /// </summary>
    private static Key KeyOf(BonePose pose) =>
        new()
        {
            At = 0,
            Move = pose.Move,
            Turn = pose.Turn,
            Scale = pose.Scale,
        };
}
