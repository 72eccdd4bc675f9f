/*
 * Builds the settings in two layers, the JSON file first and then the variables, walking sections
 * and their settings by reflection, so a new property gets its variable name without a change
 * here. Each value is checked for a bad address only after its override. The first problem ends
 * the read with a DataFolderException, so a caller never gets half-read settings.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using Emberdelve.Engine.Network;
using Emberdelve.Engine.Storage;

namespace Emberdelve.Engine.Services;

/// <summary>Reads <see cref="ServiceSettings"/> strictly. Its messages name a setting and never quote a value, which may be a key.</summary>
public static class ServiceSettingsReader
{
    private const string VariablePrefix = "EMBERDELVE_";

    /// <summary>
    /// An unknown member, a null where the type allows none, or a number for an enum fails the read
    /// instead of passing silently; a null section would otherwise break the loop in Read.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    /// <summary>Reads the file, then lets variables override it: <c>payments.secretKey</c> is <c>EMBERDELVE_PAYMENTS_SECRET_KEY</c>.</summary>
    public static ServiceSettings Read(string path, Func<string, string?> variable)
    {
        var settings = File.Exists(path) ? ReadFile(path) : new ServiceSettings();
        foreach (var section in Members(typeof(ServiceSettings)))
        foreach (var setting in Members(section.PropertyType))
        {
            var values = section.GetValue(settings);
            // Pascal case marks the word boundaries across the join: Addresses and CurrencyRates
            // give ADDRESSES_CURRENCY_RATES after the prefix.
            var name = VariablePrefix + JsonNamingPolicy.SnakeCaseUpper.ConvertName(section.Name + setting.Name);
            var overridden = false;
            // Only null means unset; an empty text still overrides, clearing a string or a list.
            if (variable(name) is { } text)
            {
                setting.SetValue(values, Parse(name, text, setting.PropertyType));
                overridden = true;
            }

            // The value in force is checked, so a variable both mends a bad address of the file and answers for its own.
            if (setting.IsDefined(typeof(WebAddressAttribute)) && ProblemOf(setting.GetValue(values)) is { } problem)
                throw new DataFolderException(
                    overridden
                        ? $"{name} {problem}."
                        : $"{path}: '{FileName(section)}.{FileName(setting)}' {problem} (see docs/services.md)."
                );
        }

        return settings;
    }

    /// <returns>What is wrong with the first address of a list, or with a single one unless it is empty; null when nothing is.</returns>
    private static string? ProblemOf(object? value) =>
        value is string[] addresses
            ? addresses.Select(WebAddress.ProblemOf).FirstOrDefault(problem => problem is not null)
        : value is "" ? null
        : WebAddress.ProblemOf(value as string);

    private static string FileName(PropertyInfo member) => JsonNamingPolicy.CamelCase.ConvertName(member.Name);

    private static ServiceSettings ReadFile(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), Strict) ?? new();
        }
        catch (JsonException error)
        {
            // Broken syntax arrives with an inner JsonException, and its path would not point to a
            // wrong setting. Otherwise "$.payments.shopId" is shown as "payments.shopId".
            var problem =
                error.InnerException is JsonException || error.Path is null or "$"
                    ? "this is not a JSON object"
                    : $"'{error.Path.TrimStart('$', '.')}' is not a setting, or cannot have this value";
            // LineNumber counts from zero. The JSON error is not passed on as the cause, since its
            // message may quote the file's text.
            throw new DataFolderException($"{path}, line {error.LineNumber + 1}: {problem} (see docs/services.md).");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"Cannot read {path}: {error.Message}", error);
        }
    }

    private static object Parse(string variable, string text, Type type)
    {
        if (type == typeof(string))
            return text;
        if (type == typeof(string[]))
            return text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        // TryParse also accepts numbers, so IsDefined turns away one such as 7 that no member has.
        if (Enum.TryParse(type, text, ignoreCase: true, out var choice) && Enum.IsDefined(type, choice))
            return choice;

        throw new DataFolderException($"{variable} must be one of: {string.Join(", ", Enum.GetNames(type))}.");
    }

    /// <summary>
    /// Instance properties only, which keeps the static Current from being taken for a section.
    /// </summary>
    private static PropertyInfo[] Members(Type type) => type.GetProperties(BindingFlags.Public | BindingFlags.Instance);
}
