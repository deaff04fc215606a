using static Plonkaroo.Global;

namespace Plonkaroo;

// Turning a cell of the level text into a block: its place, its sprites and its collider.
public partial class Block
{
    public static int global_id;

    protected Collider m_collider = null!;

    /// <summary>The child that pops, shakes and shrinks while the collider stays put.</summary>
    protected Node m_sprite_transform = null!;

    protected SpriteRenderer m_renderer = null!;
    protected Animator? m_animator;
    protected Sprite? m_sprite_crumbs;

    /// <summary>Empty for a block with a single sprite.</summary>
    protected Sprite?[] m_frames = [];

    private int m_id;
    private int m_z;

    /// <summary>Half the width on the playfield, which is half the record's height for a block that is turned.</summary>
    public float hWidth { get; private set; }

    public float hHeight { get; private set; }

    /// <param name="a_x">With <paramref name="a_y"/>, the top left corner, in cells of half a unit.</param>
    /// <param name="a_z">The block's rank in the level, which times its entry.</param>
    /// <param name="a_angle">0, 90 or -90 degrees.</param>
    public void init(DataBlock a_data, float a_x, float a_y, int a_z, bool a_flipx, bool a_flipy, float a_angle)
    {
        (m_data, m_type, m_z, m_id) = (a_data, a_data.type, a_z, global_id++);
        m_is_rock = m_type == DataBlock.enum_type.tough && a_data.world == WORLD_INDEX1_CAVE;

        bool turned = MathF.Abs(a_angle) == 90;
        hWidth = (turned ? a_data.height : a_data.width) / 2f;
        hHeight = (turned ? a_data.width : a_data.height) / 2f;
        Node.Rotation = a_angle;
        Node.Position = new Vector2(a_x / 2 + hWidth, a_y / 2 - hHeight);
        Node.Name = $"{a_data.id}_{(int)a_y}_{(int)a_x + 2 * PLAYGROUND_HWIDTH}";

        m_animator = Node.TryGet<Animator>();
        _initSprite();
        _initCollider(a_flipx, a_flipy);
        if (!Game.instance.preview)
            m_sprite_transform.Scale = Vector2.Zero;
        onInit();
    }

    /// <summary>The sprites named <paramref name="a_name"/> followed by a frame number, counted from 1.</summary>
    protected static Sprite?[] _loadFrames(string a_name, int a_count) =>
        [.. Enumerable.Range(1, a_count).Select(number => Worlds.instance.getCachedSpriteFromMain($"{a_name}_{number:0000}"))];

    private void _initSprite()
    {
        if (Node.Children.Count == 0)
            Node.AddChild(new Node("sprite")).Add<SpriteRenderer>();
        m_sprite_transform = Node.Children[0];
        m_sprite_origin = m_sprite_transform.Position;
        m_renderer = m_sprite_transform.TryGet<SpriteRenderer>() ?? m_sprite_transform.Children[0].Get<SpriteRenderer>();
        m_renderer.Layer = SortingLayers.SORTING_LAYER_BLOCK;
        m_renderer.Order = SortingLayers.SORTING_ORDER_BLOCK_BLOCK;

        if (m_renderer.Sprite is null)
        {
            if (m_data.frames >= 2)
                m_frames = _loadFrames(m_data.id, m_data.frames);
            m_renderer.Sprite = m_frames is [var first, ..] ? first : Worlds.instance.getCachedSpriteFromMain(m_data.id);
        }

        string family = m_data.id.AsSpan().TrimEnd("0123456789").ToString().ToUpperInvariant();
        m_sprite_crumbs = PrimaryManager.instance.getGameSprite($"crumbs_{family}");
    }

    private void _initCollider(bool a_flipx, bool a_flipy)
    {
        var shaped = Node.TryGet<Collider>()
            ?? (m_renderer.Sprite is { Shape.Count: > 0 } sprite ? Node.Add(new PolygonCollider(sprite.Shape)) : null);
        if (shaped is null)
            (m_renderer.FlipX, m_renderer.FlipY) = (a_flipx, a_flipy);
        else
            Node.Scale = new Vector2(a_flipx ? -1 : 1, a_flipy ? -1 : 1);

        m_collider = shaped ?? Node.Add(new BoxCollider(m_data.width, m_data.height));
        m_collider.Layer = LAYER_BLOCK;
    }
}
