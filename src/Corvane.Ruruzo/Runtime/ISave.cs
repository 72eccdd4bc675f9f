namespace Corvane.Ruruzo;

/// <summary>Where the package keeps what must outlive the process.</summary>
public interface ISave
{
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    int GetInt(string key, int fallback);
    float GetFloat(string key, float fallback);
    string GetString(string key, string fallback);
    bool HasKey(string key);
}
