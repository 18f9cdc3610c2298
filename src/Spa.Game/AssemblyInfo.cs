namespace Spa.Game;
