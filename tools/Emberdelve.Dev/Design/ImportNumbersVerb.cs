/*
 * Reads three text files, hands their contents to the importer and prints the filled property to
 * standard output, leaving the files as they are.
 */
using System.CommandLine;
using System.Text.Json;

namespace Emberdelve.Dev.Design;

/// <summary><c>./dev import-numbers</c>: runs the <see cref="XmlImporter"/> on three files and prints the result.</summary>
public static class ImportNumbersVerb
{
    public static Command Create()
    {
        var property = Input("property", "The copied property");
        var values = Input("values", "Numbers for its first array, parted by spaces or line breaks");
        var costs = Input("costs", "Numbers for its second array");
        var verb = new Command("import-numbers", "Fill lists of values and costs into a copied property")
        {
            property,
            values,
            costs,
        };
        verb.SetAction(parsed =>
        {
            try
            {
                // The importer takes the values, the costs and then the property, which is not the
                // order of the command line. All three are strings, so the compiler would not
                // notice a swap.
                Console.WriteLine(new XmlImporter(Read(values), Read(costs), Read(property)).PrintArray());
                return 0;
            }
            catch (Exception problem) when (problem is FormatException or JsonException)
            {
                return Terminal.Refuse(problem.Message);
            }

            // The importer keeps empty entries, so a line break at the end of a file would
            // otherwise become an entry that is not a number.
            string Read(Argument<FileInfo> file) => File.ReadAllText(parsed.GetRequiredValue(file).FullName).TrimEnd();
        });
        return verb;
    }

    /// <summary>
    /// A missing file is reported while the command line is parsed, before the action runs.
    /// </summary>
    private static Argument<FileInfo> Input(string name, string description) =>
        new Argument<FileInfo>(name) { Description = description }.AcceptExistingOnly();
}
