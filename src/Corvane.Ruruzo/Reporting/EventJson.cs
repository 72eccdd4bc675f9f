using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.Ruruzo;

/// <summary>Writes an event's parameters as compact JSON that a person can read in a dashboard.</summary>
public static class EventJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string Write(object? parameters) => JsonSerializer.Serialize(parameters, Options);
}
