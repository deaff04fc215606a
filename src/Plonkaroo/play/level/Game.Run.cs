namespace Plonkaroo;

// What a run starts with and spends: hearts, their steel, boosters and continues.
public sealed partial class Game
{
    private const int STEEL_POINTS = 2;

    private readonly int[] m_steels = new int[Global.HEARTS_MAX];
    private int m_hearts;

    public event Global.voidEventFunction? steelUpdate;

    /// <summary>Carries the number of hearts gained, negative for a loss.</summary>
    public event Global.intEventFunction? heartsUpdate;

    /// <summary>A count above the maximum is ignored.</summary>
    public int hearts
    {
        get => m_hearts;
        set
        {
            if (value > Global.HEARTS_MAX)
                return;
            int gained = value - m_hearts;
            m_hearts = value;
            heartsUpdate?.Invoke(gained);
        }
    }

    /// <summary>The boosters chosen for the next run, a bit for each.</summary>
    public int boosterConfig { get; set; }

    /// <summary>The boosters of the running level.</summary>
    public int boosterInGame { get; set; }

    public int continueWithGems { get; set; }

    public bool canContinueWithAd { get; set; } = true;

    public int continueGemCost => Global.CONTINUE_GEM_COST + Global.CONTINUE_GEM_COST_INC * continueWithGems;

    public bool canContinue => true;

    public int getSteel(int a_index) => m_steels[a_index];

    public bool hasBoosterConfig(int a_index) => (boosterConfig & (1 << a_index)) != 0;

    public void setBoosterConfig(int a_index) => boosterConfig |= 1 << a_index;

    public void unsetBoosterConfig(int a_index) => boosterConfig &= ~(1 << a_index);

    public void resetBoosterConfig() => boosterConfig = 0;

    public bool hasBoosterInGame(int a_index) => (boosterInGame & (1 << a_index)) != 0;

    public void unsetBoosterInGame(int a_index) => boosterInGame &= ~(1 << a_index);

    public void resetBoostersInGame()
    {
        boosterInGame = 0;
        Array.Clear(m_steels);
        steelUpdate?.Invoke();
    }

    /// <summary>Drops a chosen booster that another makes pointless, so that the player is not charged for it.</summary>
    public void smartBoosterConfig()
    {
        if (hasBoosterConfig(Global.BOOSTER_SPECIAL_ALL))
            unsetBoosterConfig(Global.BOOSTER_SPECIAL_FIRST);
        if (hasBoosterConfig(Global.BOOSTER_PADDLE_MAX))
            unsetBoosterConfig(Global.BOOSTER_PADDLE_PLUS);
    }

    /// <summary>Comes before every start of play, and raises no event. A continued run keeps all that it has.</summary>
    public void reset(bool a_continue)
    {
        PlayerData.instance.save(true);
        playable = started = m_slow_motion = false;
        if (a_continue)
            return;

        (boosterInGame, boosterConfig) = (boosterConfig, 0);
        m_hearts = hardcore ? Global.HEARTS_HARDCORE : Global.HEARTS_DEFAULT;
        Array.Clear(m_steels);
        if (hasBoosterInGame(Global.BOOSTER_HEART_STEEL))
        {
            Array.Fill(m_steels, STEEL_POINTS, 0, m_hearts);
            ManagerAudio.instance.playSound(SD_HEART_STEEL_ADD, Global.SD_HEART_STEEL_ADD_DELAY);
        }

        Array.Clear(questsProgress);
        questsHaveProgressed = false;
        continueWithGems = 0;
        canContinueWithAd = true;
        if (level < Global.TUTO_LEVELS)
            DataMain.instance.game_tuto.Instantiate(Core.instance.ui_canvas);
    }

    /// <summary>The last ball is lost: that costs a steel point of the top heart, or else the heart.</summary>
    public void fail()
    {
        if (m_hearts > 0 && m_steels[m_hearts - 1] > 0)
        {
            m_steels[m_hearts - 1]--;
            steelUpdate?.Invoke();
            ManagerAudio.instance.playSound(SD_HEART_STEEL_LOOSE);
        }
        else
        {
            if (m_hearts > 0)
                hearts--;
            ManagerAudio.instance.playSound(SD_LOST_HEART);
        }
        end(m_hearts <= 0, false);
    }
}
