using Emberdelve.Engine.UI;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Theme;

namespace Emberdelve.Lobby;

/// <summary>Takes a development build back to the first level; the next save of the game record writes that down.</summary>
public sealed class ResetLevelButton(Button button) : Component
{
    [Inject]
    private readonly LevelProgressData levelProgressData = null!;

    public static ResetLevelButton Build()
    {
        var button = Kit.IconButton("ui/refresh", Tone.Danger).Named("ResetLevels");
        return new ResetLevelButton(button).On(button);
    }

    protected override void OnCreated()
    {
        Node.SetActive(Application.IsDevelopment);
        if (Application.IsDevelopment)
            button.Clicked += levelProgressData.Clear;
    }
}
