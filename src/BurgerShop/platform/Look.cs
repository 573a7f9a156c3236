namespace BurgerShop.Platform;

/// <summary>What the renderer draws for an object: a shape in a colour, lit unless <see cref="Unlit"/>.</summary>
public sealed class Look : Component
{
    public Look(Shape shape, Rgba color)
    {
        Shape = shape;
        Color = color;
    }

    public Look(MeshData mesh, Rgba color)
    {
        Shape = Shape.Custom;
        Mesh = mesh;
        Color = color;
    }

    public Shape Shape { get; set; }

    public MeshData? Mesh { get; set; }

    /// <summary>
    /// A mesh made in code may come with a version of fewer faces, drawn where the look's centre shows at no
    /// more than <see cref="CoarseUpTo"/> pixels per metre (far away, or in a small window). A look that has
    /// one is never merged with its fixed neighbours, since a merged mesh has one detail.
    /// </summary>
    public MeshData? Coarse { get; set; }

    public float CoarseUpTo { get; set; }

    public Rgba Color { get; set; }

    /// <summary>Drawn at full colour without shading (screens, lamps, the sky outside).</summary>
    public bool Unlit { get; set; }

    /// <summary>Hidden looks keep their place but are not drawn.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Tint added while the pointer hovers the object (desktop highlight); 0 when none.</summary>
    public float Highlight { get; set; }

    /// <summary>
    /// The scene's word that this look stays where it is, as it is: room, furniture, gear nobody touches.
    /// The renderer may then draw it merged with its fixed neighbours. Only shown or hidden is cheap; a
    /// fixed look that moves, changes or glows after all is drawn as itself from then on.
    /// </summary>
    public bool Fixed { get; set; }

    /// <summary>The same look; the mesh is shared, as every look of a kind draws the one mesh.</summary>
    protected internal override Component? CloneForCopy() =>
        new Look(Shape, Color) { Mesh = Mesh, Coarse = Coarse, CoarseUpTo = CoarseUpTo, Unlit = Unlit, Visible = Visible, Highlight = Highlight, Fixed = Fixed };
}
