/*
 * Looks up what a kernel works on: ComputeShader fills one of these per kernel, passes it to Begin
 * and RunGroup, and calls Written after the last group.
 */
namespace Shanhe.Engine.Rendering.Compute;

/// <summary>The buffers and textures bound to one kernel, by name.</summary>
public sealed class ComputeBindings
{
    private readonly Dictionary<string, ComputeBuffer> buffers = [];
    private readonly Dictionary<string, WritableTexture> textures = [];

    public void SetBuffer(string name, ComputeBuffer buffer) => buffers[name] = buffer;

    public void SetTexture(string name, WritableTexture texture) => textures[name] = texture;

    public ComputeBuffer Buffer(string name) =>
        buffers.GetValueOrDefault(name) ?? throw new InvalidOperationException($"No buffer is bound as \"{name}\".");

    public WritableTexture Texture(string name) =>
        textures.GetValueOrDefault(name) ?? throw new InvalidOperationException($"No texture is bound as \"{name}\".");

    /// <summary>
    /// Nothing records which textures the kernel wrote, so each bound one is told, even if it was
    /// only read.
    /// </summary>
    internal void Written()
    {
        foreach (var texture in textures.Values) texture.Written();
    }
}
