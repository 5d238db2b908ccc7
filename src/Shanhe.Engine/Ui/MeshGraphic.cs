namespace Shanhe.Engine.Ui;

/// <summary>A graphic that supplies its own triangles. It is asked for them when it is next drawn after a change.</summary>
public abstract class MeshGraphic : Graphic
{
    private readonly Mesh mesh = new();
    private (Rect Bounds, Color Color)? filledFor;

    /// <summary>Asks for the mesh to be filled again. A new rectangle or colour does so by itself.</summary>
    public void InvalidateMesh() => filledFor = null;

    /// <summary>Fills an empty mesh, in the object's own space. The graphic's colour counts only where this uses it.</summary>
    protected abstract void FillMesh(Mesh mesh);

    protected internal override void Draw(Painter painter)
    {
        if (filledFor != (UiRect.Bounds, Color))
        {
            filledFor = (UiRect.Bounds, Color);
            mesh.Clear();
            FillMesh(mesh);
        }

        painter.DrawMesh(mesh);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mesh.Release();
    }
}
