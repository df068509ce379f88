using System.Runtime.Serialization;

namespace Velkor;

public static class CSharpUtil
{
    public static WeakReference GetWeakReference(object obj) => new(obj);

    /// <summary>
    /// Copies a serialisable object with everything it refers to. Shared and circular references keep their shape.
    /// </summary>
    public static T DeepCopy<T>(T obj)
    {
        var serializer = new DataContractSerializer(
            obj?.GetType() ?? typeof(T), new DataContractSerializerSettings { PreserveObjectReferences = true });
        using var stream = new MemoryStream();
        serializer.WriteObject(stream, obj);
        stream.Position = 0;
        return (T)serializer.ReadObject(stream)!;
    }
}
