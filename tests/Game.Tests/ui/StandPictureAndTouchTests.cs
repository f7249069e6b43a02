/*
 * Checks two things seen on the composed screens: the avatar face on the waiting room's stand, and
 * the ring left by a touch. Both tests drive a LoginWorld through its normal entry or input steps
 * and then inspect the objects that result. Timing matters for the ring, which is looked at once
 * just after the touch and again when its life is over.
 */
using System.Numerics;
using Engine.Input;
using Engine.Ui;
using Game.Monsters;
using Game.Shell;
using Game.Social;
using Game.Ui;

namespace Game.Tests.Ui;

/// <summary>What the product's own composition puts on screen: the stand's player picture and the mark of a touch.</summary>
[Collection(LoginStateCollection.Name)]
public sealed class StandPictureAndTouchTests : IDisposable
{
    private readonly LoginWorld w = new();

    /// <summary>
    /// Entering the waiting room leaves a static menu reference behind, which must be cleared so
    /// that a later test does not find this world's menu.
    /// </summary>
    public void Dispose()
    {
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    [Fact]
    public void The_waiting_rooms_stand_shows_the_players_avatar_face_beside_the_name_plate()
    {
        // The avatar is chosen before the room is entered, as the stand takes its face while the
        // menu is being built.
        w.Shell.Global.setAvatarType(2);

        var menu = w.EnterWaitingRoom();

        var stand = Assert.IsType<SC_MenuStand>(menu.MStan);
        var photo = Assert.IsType<MV_ProfilePhoto>(stand.ProfilePicture);
        var face = photo.GetComponent<UiTexture>()!;
        // Avatar type 2 shows face "1": the picture number is one lower than the type.
        Assert.Equal(MV_ProfilePhoto.FACE_PATH + "1", face.TextureName);
        Assert.Equal(MV_ProfilePhoto.PROFILE_PHOTO_SIZE_MAIN, face.Width);
        Assert.True(photo.GameObject.ActiveInHierarchy);
        // Sharing a parent with the nickname label is what keeps the face beside the name plate
        // when the plate moves.
        Assert.Same(menu.uiNickname!.Transform.Parent, photo.Transform.Parent);
    }

    [Fact]
    public void Every_new_touch_leaves_a_faint_ring_under_the_main_camera_that_fades_and_goes()
    {
        var camera = w.Shell.Scene.MainCamera.Transform;
        var touch = new InputState { Touches = new[] { new Touch(0, TouchPhase.Began, new Vector2(5000f, 5000f)) } };

        w.Shell.Step(input: touch);

        // Compared by the start of the name, so a suffix on the created object does not matter.
        // Single also fails if one touch makes two rings.
        var ring = Assert.Single(camera.Children, c => c.GameObject.Name.StartsWith(Pref_TouchEffect.Name, StringComparison.Ordinal));
        var sprite = ring.GameObject.GetComponentInChildren<Sprite>()!;
        // The lower bound shows that the ring is still visible after its first step, and the upper
        // bound that fading does not raise it above its starting strength.
        Assert.InRange(sprite.Alpha, 0.01f, Pref_TouchEffect.StartAlpha);

        // A held finger leaves no second ring; the first is gone once its time is up.
        w.Shell.Step(input: new InputState { Touches = new[] { new Touch(0, TouchPhase.Stationary, new Vector2(5000f, 5000f)) } });
        // Turns the ring's life into steps at 60 a second, plus three to spare: a life of 0.5
        // seconds would give 30 + 3 = 33.
        w.Step((int)(Pref_TouchEffect.Seconds * 60f) + 3);
        Assert.DoesNotContain(camera.Children, c => c.GameObject.Name.StartsWith(Pref_TouchEffect.Name, StringComparison.Ordinal));
    }
}
