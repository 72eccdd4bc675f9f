using Emberdelve.Engine.Network;
using Emberdelve.Engine.UI;
using Emberdelve.Theme;

namespace Emberdelve.Hud.Options;

/// <summary>Opens a page in the player's browser.</summary>
public sealed class URLButton(Button button, string url) : Component
{
    /// <summary>Without an address the button stays hidden.</summary>
    public static URLButton Build(string term, string url)
    {
        var button = Kit.Button(term, Tone.Quiet).FillingWidth();
        button.Node.SetActive(url != "");
        return new URLButton(button, url).On(button);
    }

    protected override void OnEnabled() => button.Clicked += Open;

    protected override void OnDisabled() => button.Clicked -= Open;

    private void Open() => Browser.Open(url);
}
