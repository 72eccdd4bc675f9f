/*
 * Builds a dwarf; the mesh swapper comes last because it needs both the finished dwarf and the
 * body's model.
 */
using Emberdelve.Characters.Bodies;

namespace Emberdelve.Characters.Allies;

public sealed partial class Dwarf
{
    public static Dwarf Build()
    {
        var body = new UnitBody("dwarf");
        var dwarf = body.Inhabit(new Dwarf(body, body.Add(new DwarfAnimations(body))));
        body.Add(new DwarfMeshSwapper(dwarf, body.Model));
        return dwarf;
    }
}
