namespace Spa.Game;

// What a customer does when its current walk arrives.
public delegate void ActionOnReached();
