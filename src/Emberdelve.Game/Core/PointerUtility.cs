using Emberdelve.Engine.Input;
using Emberdelve.Engine.UI;

namespace Emberdelve.Core;

/// <summary>Tells what part of the interface lies under the pointer.</summary>
public static class PointerUtility
{
    /// <summary>The topmost widget first.</summary>
    public static List<Widget> GetAllUIUnderPointer() => CanvasStack.Raycast(RawInput.PointerPosition);

    public static Widget? GetUIUnderPointer() => GetAllUIUnderPointer().FirstOrDefault();

    public static T? GetComponentUnderPointer<T>()
        where T : class => GetAllUIUnderPointer().Select(widget => widget.Find<T>()).OfType<T>().FirstOrDefault();
}
