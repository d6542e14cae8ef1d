namespace Pelanware.Tests;

/// <summary>A variant for tests that run parts of the client without a service.</summary>
public static class TestVariant
{
    public const string Json = """
        {
          "version": "C1.2.3.4", "gameCode": "07", "debugCode": "5", "partnerId": "a&b",
          "configurationUrl": "http://127.0.0.1:1/baseinfo.html?debug=",
          "cipherKey": "AAECAwQFBgcICQoLDA0ODxAREhMUFRYXGBkaGxwdHh8=", "cipherIv": "AAECAwQFBgcICQoLDA0ODw==",
          "checkKeys": ["check001", "check002", "check003", "check004", "check005"], "scrambleByte": 1
        }
        """;

    public static Variant Value { get; } = Variant.Parse(Json);
}
