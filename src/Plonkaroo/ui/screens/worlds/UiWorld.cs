/*
 * Fills the card of one world, or of the place after the last. setWorld comes first and fixes what
 * never changes; updateAndDisplay then sets the lock, the progress and the star totals. UiWorlds
 * calls the latter for real worlds only, so on the last card m_is_unlocked stays false and onClick
 * does nothing. Titles and the ball's animation are set in OnEnable.
 */
namespace Plonkaroo;

/// <summary>One card of the list of worlds. The index after the last world makes the "coming soon" card.</summary>
public sealed class UiWorld : Component
{
    private int m_world_index = -1;
    private bool m_is_unlocked;

    private bool m_is_real => m_world_index < DataGame.instance.worlds.Length;

    public static Sprite? pictureOf(int a_world) => PrimaryManager.instance.getUiWorldsSprite($"world{a_world + 1}");

    /// <summary>The world has a hard mode, and the player has opened it.</summary>
    public static bool hasGoldStars(int a_world) =>
        Helpers.isHardcoreAvailableForWorld(a_world) && PlayerData.instance.isHardcoreUnlockedForWorld(a_world);

    public void setWorld(int a_index)
    {
        m_world_index = a_index;
        Node.Name = m_is_real ? $"world_{a_index}" : "world_soon";
        Node.Get<Button>().Interactable = m_is_real;
        Node["soon"].Active = !m_is_real;
        // Both start hidden, and updateAndDisplay shows one of them. The "coming soon" card keeps
        // both hidden.
        Node["locked"].Active = Node["unlocked"].Active = false;
        if (m_is_real)
            Node.Get<Image>("picture").Sprite = pictureOf(a_index);
    }

    public void updateAndDisplay()
    {
        var player = PlayerData.instance;
        // worldMax is the highest open index: at 2, the cards 0, 1 and 2 are open.
        m_is_unlocked = player.worldMax >= m_world_index;
        Node["unlocked"].Active = m_is_unlocked;
        Node["locked"].Active = !m_is_unlocked;
        // The locked text receives the index unchanged, which equals the previous world's number
        // counted from 1: card index 3, the fourth world, passes 3.
        Node.Get<Label>("progress").Text = m_is_unlocked
            ? $"{Strings.getString("ui.worlds.progress")} {player.getTotalCompleteForWorld(m_world_index)}/{Global.LEVELS_BY_WORLD}"
            : Strings.strArgs(Strings.getString("ui.worlds.progress.finish"), m_world_index);
        Node.Get<StarTotals>("unlocked").set(
            player.getSilverStarsForWorld(m_world_index), player.getGoldStarsForWorld(m_world_index), 1, hasGoldStars(m_world_index));
    }

    public void onClick()
    {
        if (!m_is_unlocked)
            return;
        Presses.report("worlds_select", SD_UI_CLICK, "world", $"{m_world_index + 1}");
        Game.instance.world = m_world_index;
        UiMenu.instance.gotoLevels();
    }

    // The language may have changed since the list was last shown.
    protected override void OnEnable()
    {
        Node.Get<Label>("title1").Text = m_is_real ? Captions.worldName(m_world_index) : Strings.getString("label.world.soon");
        Node.Get<Label>("title2").Text = Captions.world(m_world_index);
        // world_anim has to hold an entry for each real world. The last card has an index past the
        // worlds and must not look one up.
        if (m_is_real)
            Node.Get<LoadDBAnim>("ball").load(DataMain.instance.world_anim[m_world_index], m_is_unlocked);
    }
}
