namespace Spa.Scenes;
