using Corvane.IAP.Internal;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;

namespace Emberdelve.Sandbox.Store;

/// <summary>Checks that everything in the catalogue can be bought from the sandbox and described to the payment service.</summary>
public sealed class StoreShelfCheck : IContentCheck
{
    /// <summary>With the two characters that join title and description, the 128 that a payment may carry.</summary>
    private const int MaxTextLength = 126;

    public IEnumerable<string> FindProblems()
    {
        var shelf = Assets.Get<StoreShelf>();
        foreach (var product in Assets.Get<IAPData>().shopProducts)
        {
            if (!shelf.Products.ContainsKey(product.idGooglePlay))
                yield return shelf.Describe($"'{product.idGooglePlay}' is missing");
        }

        foreach (var (id, listing) in shelf.Products)
        {
            // The name leads to the icon and the texts.
            object[] name = ["products", id, "name"];
            if (!Assets.Exists<Sprite>(listing.Icon))
                yield return shelf.Describe($"there is no icon '{listing.Icon}'", name);

            foreach (var language in Translations.Languages)
            {
                var length = language.Find(listing.TitleTerm)?.Length + language.Find(listing.DescriptionTerm)?.Length;
                var problem =
                    $"'{listing.Name}' needs a title and a description of {MaxTextLength} characters at most in '{language.Code}'";
                if (length is not <= MaxTextLength)
                    yield return language.Describe(listing.TitleTerm, problem) ?? shelf.Describe(problem, name);
            }
        }
    }
}
