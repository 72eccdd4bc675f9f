/*
 * Finds marked controls by id, each lookup scanning EnabledInstances through FindObjectsWithID, so
 * a marker absent from that list makes IsExists false and FindWithID throw.
 */
using Emberdelve.Core;
using Emberdelve.Engine.UI;

namespace Emberdelve.Tutorials;

/// <summary>Marks a control, so that a tutorial can find it while it is on screen. Several may share an id.</summary>
public sealed class TutorialObject(TutorialObjectID id) : GameBehaviour<TutorialObject>
{
    public TutorialObjectID ID => id;

    public static bool IsExists(TutorialObjectID id) => FindObjectsWithID(id).Count > 0;

    /// <summary>
    /// Takes the first match in EnabledInstances; ask IsExists beforehand where absence is normal.
    /// </summary>
    public static TutorialObject FindWithID(TutorialObjectID id) =>
        FindObjectsWithID(id).FirstOrDefault()
        ?? throw new InvalidOperationException(
            $"Tutorial object with id {id} was not found. Make sure you add {nameof(TutorialObject)} component to the object and select ID in it"
        );

    /// <summary>
    /// Throws in two cases: no marker has the id, or the marker's node yields no button.
    /// </summary>
    public static Button FindButtonWithID(TutorialObjectID id)
    {
        var marked = FindWithID(id).Node;
        return marked.Find<Button>()
            ?? throw new InvalidOperationException($"Button component on {marked} button was not found");
    }

    public static List<TutorialObject> FindObjectsWithID(TutorialObjectID id) =>
        [.. EnabledInstances.Where(marked => marked.ID == id)];
}
