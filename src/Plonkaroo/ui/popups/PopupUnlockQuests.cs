namespace Plonkaroo;

/// <summary>Announces the daily quests.</summary>
public sealed class PopupUnlockQuests : FadingPopup;
