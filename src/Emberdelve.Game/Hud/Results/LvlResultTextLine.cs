/*
 * Shows one statistic as a row of icon, caption and value. Build leaves the value label empty and
 * keeps a reference to it, and SetResult later writes the row's ready-made text there.
 */
using Emberdelve.Engine.UI;
using Emberdelve.GameTime;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Hud.Results;

/// <summary>A figure of the level, such as the time it took.</summary>
public sealed class LvlResultTextLine(StatRecorder.RecordedStat statType, Label resultText) : LevelResult(statType)
{
    public static LvlResultTextLine Build(StatRecorder.RecordedStat stat, string icon, string term)
    {
        var line = Row(
            Spacing.Normal,
            Picture(icon, Sizes.Icon),
            Translated(Lettering.CardBody, term),
            Spacer(),
            Text(Lettering.CardTitle).Into(out var value)
        );
        return new LvlResultTextLine(stat, value).On(line.Named($"{stat}").FillingWidth());
    }

    public override void SetResult(Data row) => resultText.Text = row.resultValue;
}
