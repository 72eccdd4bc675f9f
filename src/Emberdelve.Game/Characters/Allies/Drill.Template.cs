using Emberdelve.Characters.Bodies;

namespace Emberdelve.Characters.Allies;

public sealed partial class Drill
{
    private const float ReachRadius = 0.75f;

    public static Drill Build()
    {
        var body = new UnitBody("drill");

        // The cell ahead and its two diagonals, from wherever in its own cell the drill stands.
        Node[] reach =
        [
            body.AddPoint("Reach ahead", new Vector3(0, 0.5f, 0.6f)),
            body.AddPoint("Reach left", new Vector3(-0.45f, 0.5f, 0.3f)),
            body.AddPoint("Reach right", new Vector3(0.45f, 0.5f, 0.3f)),
        ];
        return body.Inhabit(new Drill(body, body.Add(new DrillAnimations(body)), new CheckSphere(reach, ReachRadius)));
    }
}
