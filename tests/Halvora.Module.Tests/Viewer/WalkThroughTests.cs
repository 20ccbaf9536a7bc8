/*
 * Enters a designed room and checks what the viewer shows for different designs, editions and user
 * roles. A room test starts a design, sets flags on it or on the static URLManager, calls
 * EnterRoom, and then reads the Hud, the cameras or VR_FilePref. The flags go in before EnterRoom;
 * after it, Tap presses buttons by their captions. The cart badge and unit caption tests call one
 * static function directly and need no room.
 */
using System.Globalization;

namespace Halvora.Module.Tests.Viewer;

public sealed class WalkThroughTests : RoomTest
{
    /// <summary>
    /// While editing, the tools and the editable exit replace Edit and the view-only exit. A lock
    /// takes Edit away, and a locked kit gains the action buttons.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, "AddFurniture MainButton EditableExit Remarks")]
    [InlineData(false, false, false, "Edit ViewOnlyExit")]
    [InlineData(true, false, false, "ViewOnlyExit")]
    [InlineData(true, false, true, "Actions ViewOnlyExit")]
    public void The_buttons_follow_what_the_design_allows(bool locked, bool editing, bool kit, string expected)
    {
        var design = StartDesign();
        (design.isLock, design.isEditing, design.isVRPro) = (locked, editing, kit);

        EnterRoom();

        (string Name, SceneObject? Button)[] buttons =
        [
            ("AddFurniture", Hud.AddFurniture),
            ("MainButton", Hud.MainButton),
            ("Edit", Hud.EditBtn),
            ("Actions", Hud.ActionButtons),
            ("EditableExit", Hud.EditableExitButton),
            ("ViewOnlyExit", Hud.NonEditableExitButton),
            ("Remarks", Hud.RemarkButton),
        ];
        // The comparison is ordered, so the expected names must follow the order of the table
        // above. ActiveInHierarchy also takes hidden parents into account, and a button that is
        // null throws here instead of passing as hidden.
        Assert.Equal(expected.Split(' '), buttons.Where(one => one.Button!.ActiveInHierarchy).Select(one => one.Name));
    }

    [Fact]
    public void The_bespoke_edition_switches_to_its_cinematic_camera_and_the_top_view_ends_that()
    {
        StartDesign();
        (URLManager.isDeveloperBespoke, URLManager.mfpName) = (true, "developerBespoke_MFP");
        EnterRoom();
        var cinematic = FlyCamera.instance!.CinematicCameras!;

        Tap("Cinematic");
        Assert.True(cinematic.IsActiveAndEnabled);
        Assert.False(Hud.canvas_CharacterControl.ActiveSelf);

        Tap("Top view");
        Assert.False(cinematic.IsActiveAndEnabled);
        Tap("Walk");
        Assert.True(Hud.canvas_CharacterControl.ActiveSelf);
    }

    [Fact]
    public void The_client_edition_tunes_the_live_top_view()
    {
        StartDesign();
        URLManager.isQRN = true;
        EnterRoom();
        Tap("Top view");
        Pass(2.1f);

        Tap("Tune the camera");
        Tap("Raise Offset Y");
        Tap("Lower Nearest");

        var orbit = Camera.Main!.Require<Orbit>();
        Assert.Equal((new Vector3(0, 0.1f, 0), 4.9f), (orbit.targetOffset, orbit.minDistance));
    }

    [Fact]
    public void Camera_settings_read_the_same_in_every_language_and_a_bad_floor_keeps_its_own()
    {
        // Numbers come both quoted and bare, and the second floor has one offset that is no
        // number.
        const string floors = """
            [{"offsetX":"0.5","offsetY":0,"offsetZ":-1.25,"minDistance":"6.5","maxDistance":18.5},
             {"offsetX":"wide","offsetY":0,"offsetZ":0,"minDistance":1,"maxDistance":2}]
            """;
        Server.Answer(CameraRoute, 200, $$"""{"status":true,"data":{{floors}}}""");
        var culture = CultureInfo.CurrentCulture;
        // German writes decimals with a comma and groups thousands with a point, so "6.5" parsed
        // by the current culture would come out as 65.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            StartDesign();
            EnterRoom();
        }
        finally
        {
            // Restored even when the room fails to start, or the German culture could reach later
            // tests on this thread.
            CultureInfo.CurrentCulture = culture;
        }

        var orbits = FlyCamera.instance!.TopViewCameras.Select(camera => camera.Require<Orbit>()).ToList();
        Assert.Equal(new Vector3(0.5f, 0, -1.25f), orbits[0].targetOffset);
        Assert.Equal((6.5f, 18.5f), (orbits[0].minDistance, orbits[0].maxDistance));
        // One unreadable field discards its whole entry: the minimum stays 5 and does not become
        // the valid 1 sent beside it.
        Assert.Equal(5, orbits[1].minDistance);
    }

    /// <summary>
    /// A count up to 999 keeps its own text, so 007 keeps its zeros. 1000 is capped to 999+, and
    /// 1.5, not being a whole number, gives null.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("1000", "999+")]
    [InlineData("007", "007")]
    [InlineData("1.5", null)]
    public void The_cart_badge_says(string count, string? caption) => Assert.Equal(caption, CartBadges.Caption(count));

    [Fact]
    public void The_role_is_read_as_each_room_starts_and_an_unknown_one_is_a_guest_s()
    {
        // This differs from the user-1 sent below, so the roles are checked for a user whose id
        // does not match the design's.
        StartDesign().originatedBy = "owner-9";
        var roles = new List<(UserRole, bool)>();
        foreach (var permission in (string[])["normal", "creator", "Pros", "", "influencer"])
        {
            FromHost(Json.Write(new { id = "user-1", user_permission = permission }));
            EnterRoom();
            roles.Add((VR_FilePref.instance!.UsersRole, VR_FilePref.instance.OpenCartBag()));
        }
        // Arrives after the last room has started, so the role taken from "influencer" must
        // outlast it.
        FromHost(Json.Write(new { id = "user-1", user_permission = "normal" }));
        Pass(0.5f);

        Assert.Equal(
            [
                (UserRole.AppUser, true),
                (UserRole.Creator, false),
                (UserRole.Guest, true),
                (UserRole.Guest, true),
                (UserRole.InteriorDesigner, false),
            ],
            roles
        );
        Assert.Equal(UserRole.InteriorDesigner, VR_FilePref.instance!.UsersRole);
        Assert.False(VR_FilePref.instance.OpenProfile());
    }

    /// <summary>
    /// A null project, an empty subtitle and an area of 0 sq ft drop out together with their
    /// punctuation. The gen_house type leaves out the project and lists the rooms instead, and
    /// vrpro gets an empty caption.
    /// </summary>
    [Theory]
    [InlineData("floorplan", null, "", "0 sq ft", "Type A")]
    [InlineData("floorplan", "Aria", "Corner", "900 sq ft", "Aria - Type A (Corner)\n900 sq ft")]
    [InlineData(
        "gen_house",
        "Aria",
        "",
        "900 sq ft",
        "Type A\nNo. of Bedroom : 2        No. of Bathroom : \n900 sq ft"
    )]
    [InlineData("vrpro", "Aria", "Corner", "900 sq ft", "")]
    public void A_show_unit_is_captioned(string type, string? project, string subTitle, string area, string caption)
    {
        // The bathroom count is left unset, which is why the gen_house caption has nothing after
        // that label's colon.
        var unit = new SceneData
        {
            title = "Type A",
            subTitle = subTitle,
            propertyProjectTitle = project,
            bedroom = 2,
            builtUpArea = area,
        };

        Assert.Equal(caption, UnitCaption.Of(unit, type, isShowUnit: true));
    }
}
