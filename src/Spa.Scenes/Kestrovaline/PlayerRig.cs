/*
 * Builds the player with its camera as a child, so the eye follows the body, and records both on
 * the site. It must run before the managers and PlayerTools, which add components to them.
 */
using static Spa.Scenes.Kit.Build;

namespace Spa.Scenes.Kestrovaline;

/// <summary>The player: a walking capsule in the lobby facing the entrance, with the main camera at eye height.</summary>
public static class PlayerRig
{
    public const string PlayerTag = "Player";
    public static readonly Vector3 Start = new(2.5f, 0, -4);
    /// <summary>
    /// PlayerTools relies on this height: the mop's volume reaches 1.55 m below the eye, which
    /// leaves 0.05 m above the floor.
    /// </summary>
    public const float EyeHeight = 1.6f;

    public static void Build(SpaSite site)
    {
        var player = Node("Player", null, Start, 180);
        site.Scene.Add(player);
        player.Tag = PlayerTag;
        player.AddComponent<NavIgnore>();
        var body = player.AddComponent<CharacterController>();
        body.Radius = 0.35f;
        body.Height = 1.8f;
        // Half the height, which puts the player's origin at the feet.
        body.Center = new Vector3(0, 0.9f, 0);
        player.AddComponent<FirstPersonController>().MoveSpeed = 3.5f;

        var eye = Node("MainCamera", player.Transform, new Vector3(0, EyeHeight, 0));
        eye.Tag = Camera.MainCameraTag;
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = 65;
        camera.Near = 0.1f;
        camera.Far = 300;
        var look = player.AddComponent<CameraLook>();
        look.Body = player.Transform;
        look.CameraTransform = eye.Transform;

        site.Player = player;
        site.PlayerCamera = eye.Transform;
    }
}
