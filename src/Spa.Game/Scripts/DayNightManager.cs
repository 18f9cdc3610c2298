namespace Spa.Game;

// A marker kept in the scene beside the day clock; the clock does the day's work.
public sealed class DayNightManager : Component;
