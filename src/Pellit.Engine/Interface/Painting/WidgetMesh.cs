using System.Runtime.InteropServices;

namespace Halvorne.Pellit.Engine.Interface;

/// <summary>What some canvases look like in one frame: quads in drawing order, four vertices each, cut into batches.</summary>
public sealed class WidgetMesh
{
    readonly List<WidgetBatch> batches = [];
    WidgetVertex[] vertices = new WidgetVertex[1024];
    int vertexCount, batchCount;
    bool isBatchOpen;

    public ReadOnlySpan<WidgetVertex> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<WidgetBatch> Batches => CollectionsMarshal.AsSpan(batches)[..batchCount];

    /// <summary>Applies to the quads added from now on.</summary>
    internal Clipping Clipping
    {
        get;
        set => (field, isBatchOpen) = (value, false);
    }

    internal void Clear() => (vertexCount, batchCount, Clipping) = (0, 0, Clipping.None);

    internal void EndBatch() => isBatchOpen = false;

    /// <summary>Makes room for quads that show one texture, or the glyph atlas.</summary>
    internal Span<WidgetVertex> AddQuads(int count, Texture? texture, out int slot)
    {
        if (!isBatchOpen) OpenBatch();
        if (texture is not null && batches[batchCount - 1].Picture is { } shown && !ReferenceEquals(shown, texture)) OpenBatch();
        slot = texture is null ? 0 : 1;

        batches[batchCount - 1].UsesGlyphs |= texture is null;
        batches[batchCount - 1].Picture ??= texture;
        batches[batchCount - 1].QuadCount += count;
        vertexCount += count * 4;
        if (vertexCount > vertices.Length) Array.Resize(ref vertices, vertexCount * 2);
        return vertices.AsSpan(vertexCount - count * 4, count * 4);
    }

    WidgetBatch OpenBatch()
    {
        if (batchCount == batches.Count) batches.Add(new WidgetBatch());

        var batch = batches[batchCount++];
        (batch.FirstQuad, batch.QuadCount, batch.Clipping, isBatchOpen) = (vertexCount / 4, 0, Clipping, true);
        (batch.UsesGlyphs, batch.Picture) = (false, null);
        return batch;
    }
}
