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
    private const string SafeAddressRule = "must be https, or http on loopback";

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
        CheckAddresses(
            settings.Addresses,
            member =>
                $"{path}: 'addresses.{JsonNamingPolicy.CamelCase.ConvertName(member)}' {SafeAddressRule} (see docs/services.md)."
        );
        foreach (var section in Members(typeof(ServiceSettings)))
        foreach (var setting in Members(section.PropertyType))
        {
            var name = VariablePrefix + JsonNamingPolicy.SnakeCaseUpper.ConvertName(section.Name + setting.Name);
            if (variable(name) is not { } text)
                continue;

            setting.SetValue(section.GetValue(settings), Parse(name, text, setting.PropertyType));
            // The file's addresses have passed already, so one that fails now came from this variable.
            CheckAddresses(settings.Addresses, _ => $"{name} {SafeAddressRule}.");
        }

        return settings;
    }

    /// <summary>Refuses an address that requests go to unless <see cref="WebAddress.IsSafe"/> accepts it, as for payments.</summary>
    private static void CheckAddresses(ServiceAddresses addresses, Func<string, string> problem)
    {
        foreach (var (member, address) in addresses.Requested())
        {
            if (!WebAddress.IsSafe(address, out _))
                throw new DataFolderException(problem(member));
        }
    }

    private static ServiceSettings ReadFile(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), Strict) ?? new();
        }
        catch (JsonException error)
        {
            var problem =
                error.InnerException is JsonException || error.Path is null or "$"
                    ? "this is not a JSON object"
                    : $"'{error.Path.TrimStart('$', '.')}' is not a setting, or cannot have this value";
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
        if (Enum.TryParse(type, text, ignoreCase: true, out var choice) && Enum.IsDefined(type, choice))
            return choice;

        throw new DataFolderException($"{variable} must be one of: {string.Join(", ", Enum.GetNames(type))}.");
    }

    private static PropertyInfo[] Members(Type type) => type.GetProperties(BindingFlags.Public | BindingFlags.Instance);
}
