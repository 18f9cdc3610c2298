/*
 * Names the keys, whose contiguous values from zero index InputState's arrays.
 */
namespace Spa.Engine.Inputs;

public enum Key { None, W, A, S, D, Up, Down, Left, Right, Space, Escape, Enter, Backspace, Tab, E, Q, F, LeftShift }
