namespace Emberdelve.Core;

/// <summary>Finds where a name that the code spells out was misspelt in a file that should have held it.</summary>
public static class Misspelling
{
    /// <returns>The one written nearest in spelling to the name meant, the first of equals; null when none is written.</returns>
    public static T? Nearest<T>(string meant, IEnumerable<T> written, Func<T, string> spelling)
        where T : class => written.MinBy(candidate => Edits(meant, spelling(candidate)));

    /// <summary>How many letters must be added, dropped or changed to turn one name into the other.</summary>
    private static int Edits(string from, string to)
    {
        // After each letter of 'from', row[i] is what turns the letters so far into the first i of 'to'.
        var row = Enumerable.Range(0, to.Length + 1).ToArray();
        foreach (var letter in from)
        {
            var next = new int[row.Length];
            next[0] = row[0] + 1;
            for (var i = 1; i < row.Length; i++)
                next[i] = Math.Min(Math.Min(row[i], next[i - 1]) + 1, row[i - 1] + (letter == to[i - 1] ? 0 : 1));
            row = next;
        }
        return row[^1];
    }
}
