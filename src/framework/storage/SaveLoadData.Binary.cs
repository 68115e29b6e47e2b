/*
 * Converts objects to binary XML and back with DataContractSerializer, and moves the bytes through
 * the file and resource methods of the same class. The loaders all end in FromByteArray, which
 * gives null for missing or unreadable data.
 */
using System.Runtime.Serialization;
using System.Xml;

namespace PyxaPlugin;

public static partial class SaveLoadData
{
    private const string ResourceFolder = "Assets/Pyxa/Resources/";

    public static byte[] ToByteArray(object data)
    {
        using var stream = new MemoryStream();
        // Disposed before ToArray, so that buffered output reaches the stream. This closes the
        // stream too, but a MemoryStream still gives its bytes after that.
        using (var writer = XmlDictionaryWriter.CreateBinaryWriter(stream))
        {
            // Written as the runtime type, while FromByteArray reads as T, so the two need
            // matching data contracts.
            new DataContractSerializer(data.GetType()).WriteObject(writer, data);
        }

        return stream.ToArray();
    }

    /// <summary>Builds a <typeparamref name="T"/> or nothing: the bytes never choose the type.</summary>
    public static T? FromByteArray<T>(byte[]? bytes)
        where T : class
    {
        if (bytes is null)
        {
            return null;
        }

        try
        {
            using var reader = XmlDictionaryReader.CreateBinaryReader(bytes, XmlDictionaryReaderQuotas.Max);
            return new DataContractSerializer(typeof(T)).ReadObject(reader) as T;
        }
        catch (Exception error) when (error is SerializationException or XmlException)
        {
            return null;
        }
    }

    /// <summary>
    /// The path is the full file name, extension included.
    /// </summary>
    public static T? LoadObjectFromFile<T>(string path)
        where T : class => FromByteArray<T>(LoadBytesFromFile(Name: "", path, PostFix: ""));

    public static T? LoadObjectFromResourcesData<T>(string FileName)
        where T : class => FromByteArray<T>(LoadBytesFromResourcesData(FileName));

    public static T?[]? LoadObjects<T>(string path, string pathPattern)
        where T : class
    {
        var files = Directory.Exists(path) ? Directory.GetFiles(path, pathPattern) : [];
        // Sorted by name, because GetFiles promises no order. An unreadable file leaves a null in
        // its place, and no matching files give null instead of an empty array.
        return files.Length == 0 ? null : [.. files.Order(StringComparer.Ordinal).Select(LoadObjectFromFile<T>)];
    }

    /// <summary>
    /// FindResource tries the .bytes ending itself, so a resource can be asked for without it.
    /// </summary>
    public static void SaveObjectToResourceFolder<T>(T Object, string FileName)
        where T : class => SaveBytesToFile(FileName, ResourceFolder, ToByteArray(Object), ".bytes");
}
