/*
 * Checks how ServiceSettingsReader combines a JSON file with variables, and which addresses it
 * accepts. Read writes the given JSON over one temporary file and passes the lookup of _variables,
 * so no test touches the real environment. A variable wins over the file, the value that wins is
 * the one that is checked, and a refusal names the place it came from without repeating its text.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Emberdelve.Engine.Services;
using Emberdelve.Engine.Storage;

namespace Emberdelve.Engine.Tests.Services;

public sealed class ServiceSettingsTests : IDisposable
{
    /// <summary>
    /// GetTempFileName also creates the file, so Dispose has something to delete in any case.
    /// </summary>
    private readonly string _file = Path.GetTempFileName();
    private readonly Dictionary<string, string> _variables = [];

    public void Dispose() => File.Delete(_file);

    [Fact]
    public void Variables_override_the_file()
    {
        _variables["EMBERDELVE_PAYMENTS_SECRET_KEY"] = "from-variable";
        _variables["EMBERDELVE_SANDBOX_ADS"] = "noFill";
        // One variable holds a whole list, split at the commas and with the spaces removed.
        _variables["EMBERDELVE_ADDRESSES_COUNTRY_LOOKUP"] = "https://a.example, https://b.example";
        _variables["EMBERDELVE_ADDRESSES_CONNECTIVITY"] = "http://127.0.0.1:8080/";

        var settings = Read("""{"payments":{"shopId":"7","secretKey":"from-file"},"sandbox":{"currency":"RUB"}}""");

        // No variable is set for the shop id, so it still comes from the file, though its section
        // is partly overridden.
        Assert.Equal(("7", "from-variable"), (settings.Payments.ShopId, settings.Payments.SecretKey));
        Assert.Equal(SandboxSettings.StoreCurrency.RUB, settings.Sandbox.Currency);
        Assert.Equal(SandboxSettings.AdBehaviour.NoFill, settings.Sandbox.Ads);
        Assert.Equal(["https://a.example", "https://b.example"], settings.Addresses.CountryLookup);
        Assert.Equal("http://127.0.0.1:8080/", settings.Addresses.Connectivity);
    }

    /// <summary>
    /// The word hunter2 marks text taken from the input. The settings can hold secrets, so a
    /// message may tell the line or the setting but not what was written there.
    /// </summary>
    [Theory]
    [InlineData("{\n\"payments\": {\"secretKey\": hunter2}}", "line 2: this is not a JSON object")]
    [InlineData("""{"payments":{"secret":"hunter2"}}""", "'payments.secret'")]
    [InlineData("""{"sandbox":{"store":"hunter2"}}""", "'sandbox.store'")]
    [InlineData("""{"sandbox":null}""", "'sandbox'")]
    public void A_bad_file_is_explained_without_quoting_it(string json, string expected)
    {
        var message = Assert.Throws<DataFolderException>(() => Read(json)).Message;

        Assert.Contains(expected, message);
        Assert.DoesNotContain("hunter2", message);
    }

    [Theory]
    [InlineData("addresses.connectivity", "http://probe.example")]
    [InlineData("addresses.connectivity", "http://127.0.0.1.probe.example")]
    [InlineData("addresses.currencyRates", "file:///etc/hunter2")]
    [InlineData("addresses.currencyRates", "ftp://rates.example/hunter2")]
    [InlineData("addresses.countryLookup", "javascript:hunter2()")]
    [InlineData("addresses.countryLookup", "geo.example/hunter2")]
    [InlineData("addresses.appStore", "http://store.example/hunter2")]
    [InlineData("addresses.appStore", "javascript:hunter2()")]
    [InlineData("payments.address", "http://pay.example/hunter2")]
    [InlineData("payments.address", "file:///etc/hunter2")]
    [InlineData("payments.returnUrl", "javascript:hunter2()")]
    [InlineData("payments.returnUrl", "file:///etc/hunter2")]
    public void An_address_is_https_or_on_this_computer(string setting, string address)
    {
        // The same address is tried from both sources. No variable is set for the first read, and
        // the file of the second is empty, so each failure has one possible cause.
        var inFile = Assert.Throws<DataFolderException>(() => Read(SettingsFile(setting, address)));

        var variable = Variable(setting);
        _variables[variable] = address;
        var inVariable = Assert.Throws<DataFolderException>(() => Read("{}"));

        Assert.Contains($"'{setting}'", inFile.Message);
        Assert.Contains(variable, inVariable.Message);
        Assert.All([inFile.Message, inVariable.Message], message => Assert.DoesNotContain("hunter2", message));
    }

    /// <summary>
    /// The first two hosts are loopback and would pass but for their port. In the third the colon
    /// is missing, and in the fourth the port is not a number.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:99999/", "has a port above 65535")]
    [InlineData("https://[::1]:123456", "has a port above 65535")]
    [InlineData("https//pay.example", "is not a whole web address")]
    [InlineData("https://pay.example:port/", "is not a whole web address")]
    [InlineData("http://pay.example:8080/", "must be https, or http on loopback")]
    public void An_address_that_is_refused_is_told_what_is_wrong_with_it(string address, string problem)
    {
        var inFile = Assert.Throws<DataFolderException>(() => Read(SettingsFile("payments.address", address)));

        _variables["EMBERDELVE_PAYMENTS_ADDRESS"] = address;
        var inVariable = Assert.Throws<DataFolderException>(() => Read("{}"));

        Assert.Contains($"'payments.address' {problem}", inFile.Message);
        Assert.Equal($"EMBERDELVE_PAYMENTS_ADDRESS {problem}.", inVariable.Message);
    }

    [Theory]
    [InlineData("addresses.connectivity")]
    [InlineData("addresses.appStore")]
    [InlineData("payments.address")]
    [InlineData("payments.returnUrl")]
    public void The_address_in_force_is_the_one_checked(string setting)
    {
        var variable = Variable(setting);
        _variables[variable] = "https://good.example";
        // Must not throw: the bad address in the file is overridden by the good variable.
        Read(SettingsFile(setting, "http://bad.example"));

        // Now the other way round. The good address in the file doesn't help, and the message
        // blames the variable.
        _variables[variable] = "http://bad.example";
        var problem = Assert.Throws<DataFolderException>(() => Read(SettingsFile(setting, "https://good.example")));
        Assert.Contains(variable, problem.Message);
    }

    /// <summary>A file that gives one setting, named as in <c>addresses.currencyRates</c>, one address.</summary>
    private static string SettingsFile(string setting, string address)
    {
        var (section, member) = (setting.Split('.')[0], setting.Split('.')[1]);
        // These two settings are lists. The address under test comes second, after a good one, so
        // a check of the first entry alone would miss it.
        JsonNode value = member is "currencyRates" or "countryLookup"
            ? new JsonArray("https://a.example", address)
            : address;
        return new JsonObject { [section] = new JsonObject { [member] = value } }.ToJsonString();
    }

    /// <summary>
    /// Turns addresses.currencyRates into EMBERDELVE_ADDRESSES_CURRENCY_RATES.
    /// </summary>
    private static string Variable(string setting) =>
        "EMBERDELVE_" + string.Join('_', setting.Split('.').Select(JsonNamingPolicy.SnakeCaseUpper.ConvertName));

    private ServiceSettings Read(string json)
    {
        File.WriteAllText(_file, json);
        // GetValueOrDefault gives null for a name that isn't set, which tells the reader to use
        // the file.
        return ServiceSettingsReader.Read(_file, _variables.GetValueOrDefault);
    }
}
