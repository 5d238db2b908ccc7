using System.Text;
using System.Text.Json;

namespace Shanhe.Game.State.Saves;

/// <summary>Keeps one record to a file, named without folder or extension. Faults are left to the caller.</summary>
public static partial class DataStore
{
    /// <summary>Ends the name of a file that may not be whole yet.</summary>
    internal const string DraftSuffix = ".draft";

    public static string Folder => Path.Combine(Stage.DataFolder, "UserData", "Y1001");

    public static string PathOf(string name) => Path.Combine(Folder, name + ".data");

    public static bool Check(string name) => File.Exists(PathOf(name));

    public static void Save(object record, string name, bool encipher) => Replace(name, FileText(record, encipher));

    /// <summary>Null if the file is missing or empty.</summary>
    public static T? Load<T>(string name, bool encipher) where T : class
    {
        if (ReadText(name, encipher) is not { } text) return null;
        var record = SaveReader.Read<T>(text);
        if (record is null && encipher && typeof(T) == typeof(UserData))
        {
            DebugLog.LogError("读取userdata时读取到空,这时的存档字符串被记录为:" + text);
        }

        return record;
    }

    public static void DeleteData(string name)
    {
        if (Check(name)) File.Delete(PathOf(name));
    }

    public static string? LoadStr(string name) => ReadText(name, decipher: true);

    public static void WriteStr(string text, string name) => Replace(name, EncryptData(text));

    public static string ObjectConvertToString(object? record) => SaveWriter.Write(record);

    /// <summary>With <see cref="ObjectConvertToString"/>, copies a record, as its own class or as another.</summary>
    public static T StringConvertToObject<T>(string text) where T : class =>
        SaveReader.Read<T>(text) ?? throw new InvalidDataException($"The text holds no {typeof(T).Name}.");

    /// <summary>Whether the text is a JSON object or array.</summary>
    public static bool IsValidJson(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text.Trim());
            return document.RootElement.ValueKind is JsonValueKind.Object or JsonValueKind.Array;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    internal static string FileText(object record, bool encipher) =>
        encipher ? EncryptData(ObjectConvertToString(record)) : ObjectConvertToString(record);

    /// <summary>Returns only when the text is on the disk, so that no later rename can overtake it.</summary>
    internal static void WriteThrough(string path, string text)
    {
        Directory.CreateDirectory(Folder);
        using var file = File.Create(path);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    }

    /// <summary>Deletes a draft of a write that failed; the first fault is the one to tell, so another is ignored.</summary>
    internal static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            DebugLog.LogWarning($"{path} is left over: {fault.Message}");
        }
    }

    private static void Replace(string name, string text)
    {
        var draft = PathOf(name) + DraftSuffix;
        try
        {
            WriteThrough(draft, text);
            File.Move(draft, PathOf(name), overwrite: true);
        }
        catch (Exception)
        {
            Forget(draft);
            throw;
        }
    }

    private static string? ReadText(string name, bool decipher)
    {
        if (!Check(name))
        {
            DebugLog.Log(PathOf(name) + " 不存在");
            return null;
        }

        var text = File.ReadAllText(PathOf(name));
        if (text == "") return null;
        return decipher ? DecryptData(text) : text;
    }
}
