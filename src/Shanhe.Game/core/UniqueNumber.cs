using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Shanhe.Game.Core;

/// <summary>Makes numbers that are unlikely ever to come twice.</summary>
public static class UniqueNumber
{
    private static ulong made;

    static UniqueNumber() => Statics.OnReset(() => made = 0);

    /// <summary>The first half of a new GUID, which may be negative.</summary>
    public static string UniqueGuidNumber() => $"{BinaryPrimitives.ReadInt64LittleEndian(NewGuid().ToByteArray())}";

    public static string UniqueRandomNumber() => $"{NewGuid().GetHashCode()}{Stage.Clock.GetLocalNow():yyMMddHHmmssff}";

    /// <summary>A time-ordered GUID keeps its time in the last six bytes, so its first half is that of any other.</summary>
    public static string UniqueTimeOrderedNumber() => UniqueGuidNumber();

    public static string UniqueSecurityNumber() => $"{BitConverter.ToInt64(RandomNumberGenerator.GetBytes(sizeof(long)))}";

    /// <summary>A number from 1 to the count, made of up to four cryptographically random bytes.</summary>
    public static int NextRandom(int count, int byteCount)
    {
        var number = RandomNumberGenerator.GetBytes(byteCount).Aggregate(0u, (high, low) => (high << 8) | low);
        return (int)(number % count) + 1;
    }

    // Drawn from the stage, so that a run repeats from its seed. The game reseeds that source often; counting the
    // GUIDs keeps two apart even if it should come to the same state twice.
    private static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        BinaryPrimitives.WriteUInt64LittleEndian(bytes, Stage.Random.Next() + made++);
        BinaryPrimitives.WriteUInt64LittleEndian(bytes[sizeof(ulong)..], Stage.Random.Next());
        return new(bytes);
    }
}
