namespace Spa.Game;

// A marker the scene puts on its cleaner character; it has no behaviour of its own.
public sealed class CleanerHandler : Component;
