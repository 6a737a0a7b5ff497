/*
 * Checks where a contact shadow lies under an object, how large and how dark it is, and when there
 * is none. Piece builds the object: a drawn box standing on its origin, with or without a
 * collider, and a shadow whose numbers are easy to predict. TryPlace turns that into a quad with a
 * centre, two half-extent vectors (Across and Along) and a darkness, or returns false when no
 * surface is within reach. The tests run a frame once the scene is built, then read the quad. The
 * last one looks at the soft disc's pixels alone and needs no scene.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;
using ShatterRange.Tests.Core;
using ShatterRange.Tests.Physics;

namespace ShatterRange.Tests.Rendering;

[Collection("Engine")]
public sealed class ContactShadowTests
{
    private static readonly VectorComparer Near = new(1e-3f);

    // Spread 1 and reach 1 so the patch's size is the footprint's and its darkness easy to read off.
    private static ContactShadow Piece(Vector3 at, Vector3 size, bool solid = true)
    {
        var piece = new SceneObject("piece");
        piece.Transform.Position = at;
        var drawn = new SceneObject("model", piece).AddComponent<MeshRenderer>();
        drawn.Mesh = MeshBuilder.Box(size);
        drawn.Material = new Material("wood", Color.White);
        // Raising the model by half its height puts its underside on the piece's origin, so a
        // piece at y = 0 stands on the floor. The collider sits on the piece itself and gets the
        // same offset through its Center.
        drawn.Transform.LocalPosition = new Vector3(0f, size.Y / 2f, 0f);
        if (solid)
        {
            var box = piece.AddComponent<BoxCollider>();
            box.Size = size;
            box.Center = new Vector3(0f, size.Y / 2f, 0f);
        }

        var shadow = piece.AddComponent<ContactShadow>();
        shadow.Spread = 1f;
        shadow.Reach = 1f;
        return shadow;
    }

    /// <summary>
    /// Fails the test when there is no shadow, so that callers never compare the fields of an unset
    /// quad.
    /// </summary>
    private static ShadowQuad Placed(ContactShadow shadow)
    {
        Assert.True(shadow.TryPlace(out var quad));
        return quad;
    }

    [Fact]
    public void Shadow_OfACrateOnTheFloor_LiesOnTheFloorUnderIt_AsBigAsItsFootprint()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var crate = Piece(new Vector3(2f, 0f, -3f), new Vector3(0.6f, 0.6f, 0.4f));
        scene.Frames(1);

        var quad = Placed(crate);
        Assert.Equal(2f, quad.Centre.X, 3);
        Assert.Equal(-3f, quad.Centre.Z, 3);
        // The floor's top is at y = 0 and the patch must lie slightly above it, as two surfaces in
        // one plane flicker against each other when drawn.
        Assert.InRange(quad.Centre.Y, 0.005f, 0.03f);
        // The vectors are half extents, so a footprint of 0.6 by 0.4 gives 0.3 and 0.2. Abs drops
        // their signs, because a vector and its opposite span the same patch.
        Assert.Equal(new Vector3(0.3f, 0f, 0f), Abs(quad.Across), Near);
        Assert.Equal(new Vector3(0f, 0f, 0.2f), Abs(quad.Along), Near);
        Assert.Equal(crate.Darkness, quad.Darkness, 3);
    }

    [Fact]
    public void Shadow_OfABottleOnATable_LiesOnTheTableTop_NotOnTheGroundBelow()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        // The table is 0.06 thick around y = 0.75, so its top is at 0.78, where the bottle stands.
        // The range asserted below is 5 to 30 mm above that top.
        PhysicsScene.Box("table", new Vector3(0f, 0.75f, 0f), new Vector3(1.2f, 0.06f, 0.7f));
        var bottle = Piece(new Vector3(0.2f, 0.78f, 0f), new Vector3(0.08f, 0.3f, 0.08f));
        scene.Frames(1);

        Assert.InRange(Placed(bottle).Centre.Y, 0.785f, 0.81f);
    }

    [Fact]
    public void Shadow_OfABottleRidingAMovingTable_LiesOnTheTableTop()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        // Made inactive and then woken, as a level is, so the bottle's collider joins the table's body.
        var level = new SceneObject("level");
        level.SetActive(false);
        var table = PhysicsScene.Box("table", new Vector3(0f, 0.75f, 0f), new Vector3(1.2f, 0.06f, 0.7f));
        table.Transform.SetParent(level.Transform);
        table.AddComponent<RigidBody>().IsKinematic = true;
        var bottle = Piece(new Vector3(0.2f, 0.78f, 0f), new Vector3(0.08f, 0.3f, 0.08f));
        bottle.Transform.SetParent(table.Transform);
        level.SetActive(true);
        scene.Frames(1);
        // Guards the setup: unless the bottle's collider belongs to the table's body, this is only
        // the standing table again. A search that skipped everything on the bottle's own body
        // would miss the table top and find the floor.
        Assert.Same(table, bottle.SceneObject.GetComponent<Collider>()!.AttachedRigidBody!.SceneObject);

        Assert.InRange(Placed(bottle).Centre.Y, 0.785f, 0.81f);
    }

    /// <summary>
    /// Pairs a height with the share of full darkness left there, null meaning no shadow. With a
    /// reach of 1 the share is (1 - height) squared: 0.5 leaves 0.25 and 0.9 leaves 0.01, while 1.5
    /// is out of reach.
    /// </summary>
    public static TheoryData<float, float?> Heights => new()
    {
        { 0f, 1f },
        { 0.5f, 0.25f },
        { 0.9f, 0.01f },
        { 1.5f, null },
    };

    [Theory]
    [MemberData(nameof(Heights))]
    public void Shadow_FadesAndSpreads_AsItsPieceRisesOffTheSurface(float height, float? darknessShare)
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var ball = Piece(new Vector3(0f, height, 0f), new Vector3(0.4f, 0.4f, 0.4f), solid: false);
        scene.Frames(1);

        bool placed = ball.TryPlace(out var quad);
        Assert.Equal(darknessShare is not null, placed);
        if (darknessShare is { } share)
        {
            Assert.Equal(ball.Darkness * share, quad.Darkness, 2);
            // The square root of the share is 1 - height, so the patch widens evenly from 1 to 1.5
            // times the footprint. At height 0.5 the factor is 1.25, and the half extent of 0.2
            // becomes 0.25.
            Assert.Equal(0.2f * (1.5f - (0.5f * MathF.Sqrt(share))), quad.Across.Length(), 3);
        }
    }

    [Fact]
    public void Shadow_FollowsItsPiece_AsItMovesAndTurns()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var plank = Piece(new Vector3(0f, 0f, 0f), new Vector3(2f, 0.1f, 0.2f), solid: false);
        scene.Frames(1);
        Assert.Equal(new Vector3(1f, 0f, 0f), Abs(Placed(plank).Across), Near);

        // No frame runs after the move, so TryPlace has to read the current pose. The quarter turn
        // about Y brings the plank's long half extent of 1 onto the Z axis and its 0.1 onto X.
        plank.Transform.Position = new Vector3(5f, 0f, 1f);
        plank.Transform.Rotation = GameMath.FromEuler(0f, 90f, 0f);
        var quad = Placed(plank);

        // The quad's own height is used as the expected one, which leaves only X and Z to be
        // compared.
        Assert.Equal(new Vector3(5f, quad.Centre.Y, 1f), quad.Centre, Near);
        Assert.Equal(new Vector3(0f, 0f, 1f), Abs(quad.Across), Near);
        Assert.Equal(new Vector3(0.1f, 0f, 0f), Abs(quad.Along), Near);
    }

    [Fact]
    public void Shadow_OfAPieceLyingOnItsSide_IsAsLongAsThePieceLies()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var bottle = Piece(new Vector3(0f, 0.04f, 0f), new Vector3(0.08f, 0.3f, 0.08f), solid: false);
        // Lying on its side, the bottle has its 0.3 height along X, and its origin at 0.04 is half
        // its thickness above the floor. The check below takes the longer vector, so it does not
        // matter which of the two holds the length.
        bottle.Transform.Rotation = GameMath.FromEuler(0f, 0f, 90f);
        scene.Frames(1);

        var quad = Placed(bottle);
        Assert.Equal(0.3f, 2f * MathF.Max(quad.Across.Length(), quad.Along.Length()), 2);
    }

    [Fact]
    public void Shadow_FadesWithItsPiecesMaterial_AndGoesWithThePiece()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var crate = Piece(Vector3.Zero, new Vector3(0.6f, 0.6f, 0.6f));
        scene.Frames(1);
        Assert.Equal([crate], scene.Engine.Rendering.Shadows);

        var material = crate.SceneObject.GetComponentInChildren<MeshRenderer>()!.Material!;
        // An alpha of 51 out of 255 is 0.2, so the shadow must keep a fifth of its darkness.
        material.Color = material.Color.WithAlpha(51);
        Assert.Equal(crate.Darkness * 0.2f, Placed(crate).Darkness, 2);

        SceneObject.Destroy(crate.SceneObject);
        // The list is read only after another frame, so the removal need not be immediate.
        scene.Frames(1);
        Assert.Empty(scene.Engine.Rendering.Shadows);
    }

    [Fact]
    public void SoftDisc_IsDarkInTheMiddle_AndFadesSmoothlyToNothingAtItsRim()
    {
        var disc = ContactShadow.SoftDisc(32);
        byte Alpha(int x, int y) => disc.Pixels[(y * disc.Width) + x].A;

        Assert.Equal(255, Alpha(16, 16));
        Assert.Equal(0, Alpha(0, 0));
        Assert.Equal(0, Alpha(0, 16));
        // Walks along the middle row from the centre to the right edge, x from 16 to 31. The
        // alphas must equal their own descending sort, so they may stay level but never rise on
        // the way out.
        var outwards = Enumerable.Range(16, 16).Select(x => Alpha(x, 16)).ToList();
        Assert.Equal(outwards.OrderDescending(), outwards);
        Assert.False(disc.Tiles);
    }

    private static Vector3 Abs(Vector3 v) => Vector3.Abs(v);
}
