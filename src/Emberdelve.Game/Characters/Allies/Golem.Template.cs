/*
 * Builds a golem by putting the character and its animations into a "golem" body.
 */
using Emberdelve.Characters.Bodies;

namespace Emberdelve.Characters.Allies;

public sealed partial class Golem
{
    public static Golem Build()
    {
        var body = new UnitBody("golem");
        return body.Inhabit(new Golem(body, body.Add(new DrillAnimations(body))));
    }
}
