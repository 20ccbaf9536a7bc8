namespace Halvora.Journeys;

/// <summary>How a person paints surfaces and chooses fittings.</summary>
public static class FinishVerbs
{
    /// <summary>Half a fingertip, in pixels: wider than the margin that the picker keeps for itself.</summary>
    private static float Fingertip => Screen.Height / 48f;

    extension(App app)
    {
        /// <summary>From walking: gives a surface that is in view the finish of that name, and leaves paint mode.</summary>
        public App Paint(string finish, string surface)
        {
            var kind =
                surface.Contains("floor") ? "Floor"
                : surface.Contains("ceiling") ? "Ceiling"
                : "Wall";
            return app.Tap("Paint").PaintOn(kind).PickFinish(finish).TapToPaint(finish, surface).StopPainting();
        }

        /// <summary>
        /// In paint mode with that finish picked: taps the surface where it shows, and waits until the surface, or the
        /// floor that its skirting follows, wears the finish. The picker names the finish too, so its words prove nothing.
        /// </summary>
        public App TapToPaint(string finish, string surface)
        {
            var tapped = app.Find(surface).Require<Wall_Infor>();
            var painted = tapped.linkedParent.OrNone() ?? tapped;
            var bounds = tapped.Require<Collider>().Bounds;
            // Up near the top, where a wall shows over a door or a piece that stands in front of it.
            var high = bounds.Center + Vector3.UnitY * bounds.Extents.Y * 0.85f;
            foreach (var place in (Vector3[])[Nearest(bounds, Camera.Main!.Transform), bounds.Center, high])
                if (PointerVerbs.VisiblePoint(tapped.SceneObject, Fingertip) is null)
                    app.Face(place);
            app.TapAt(app.PointOn(tapped, Fingertip)).Sees($"{finish} on ");
            return app.WaitFor(() => painted.mColorData.colorName == finish, what: $"{finish} on '{surface}'");
        }

        /// <summary>In paint mode, chooses "Wall", "Floor" or "Ceiling".</summary>
        public App PaintOn(string kind) => app.Tap(kind, within: "PaintModes");

        /// <summary>In the open picker, goes to the finish's brand and taps its swatch.</summary>
        public App PickFinish(string name)
        {
            var brand = Sample.Records("paints").Single(entry => $"{entry["colorName"]}" == name)["brand"];
            return app.Tap("Brand", within: "ColourPicker")
                .Tap($"{brand}", within: "Brands")
                .Tap(name, within: "Finishes");
        }

        public App StopPainting() => app.Tap("Done", within: "Canvas_Painting");

        /// <summary>Turns to a slot within three metres, such as "fitting_gf_living_curtain.2", and taps its marker.</summary>
        public App OpenFitting(string slot) =>
            app.Face(app.Find(slot).Require<Fitting_Infor>().theButtonPos!.Position)
                .Tap("Change fitting", within: $"Marker {slot}")
                .Wait(1.5f);

        public App CloseFitting() => app.Tap("Done", within: "FittingOptions").Wait(1.6f);

        /// <summary>Gives a slot within three metres the option whose card reads so, and closes the cards.</summary>
        public App ChooseFitting(string slot, string card) =>
            app.OpenFitting(slot).Tap(card, within: "FittingOptions").CloseFitting();
    }

    /// <summary>
    /// The part of a surface where a person would look for it: the nearest to a spot a couple of steps ahead, so that
    /// a floor is looked for ahead rather than straight down, and a long wall nearer than its far end.
    /// </summary>
    private static Vector3 Nearest(Bounds surface, Transform eye)
    {
        var ahead = eye.Position + Vector3.Normalize(eye.Forward with { Y = 0 }) * 2;
        return Vector3.Clamp(ahead with { Y = surface.Center.Y }, surface.Min, surface.Max);
    }
}
