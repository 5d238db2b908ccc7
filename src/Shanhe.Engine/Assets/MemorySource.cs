using System.Text;

namespace Shanhe.Engine.Assets;

/// <summary>Text files held in memory, with which a test or a tool adds to the game's own or replaces some.</summary>
public sealed class MemorySource : Dictionary<string, string>, IAssetSource
{
    public IEnumerable<string> Paths => Keys;

    public Stream Open(string path) => new MemoryStream(Encoding.UTF8.GetBytes(this[path]));
}
