namespace Plonkaroo.Content;

/// <summary>The quests, the daily reward, and the notices and prompts.</summary>
internal static class PopupTemplates
{
    public static void Bind(DataMain data)
    {
        data.popup_unlock_quests = QuestTemplates.Unlock();
        data.popup_quests = QuestTemplates.Board();
        data.popup_quests_reward1 = QuestTemplates.QuestClaim();
        data.popup_quests_reward3 = QuestTemplates.ChestClaim();

        data.popup_daily_reward = CalendarTemplates.Calendar();
        data.popup_daily_reward1 = CalendarTemplates.DayClaim();
        data.popup_daily_reward4 = CalendarTemplates.ChestClaim();

        data.popup_new_world = AnnouncementTemplates.NewWorld();
        data.popup_welcome = AnnouncementTemplates.Welcome();
        data.popup_consent = PromptTemplates.Consent();
        data.popup_rate_us = PromptTemplates.RateUs();
    }

    /// <summary>The slots "icons0", "icons1" and so on, side by side, for <see cref="RewardIcon.fill"/>.</summary>
    public static IEnumerable<RectNode> Slots(int count, float size, Xy at, string background) => Enumerable.Range(0, count)
        .Select(index => RewardSlot($"icons{index}", size, (at.X + (index - (count - 1) / 2f) * size * 1.1f, at.Y), background));

    /// <summary>The same, springing up one after the other.</summary>
    public static IEnumerable<RectNode> Prizes(int count, float size, float y) =>
        Slots(count, size, (0, y), "well").Select((slot, index) => slot.Appearing(0.25f + 0.15f * index));
}
