using Pelanware.Games.Peek;
using SkiaSharp;

namespace Pelanware.Tests.Client.Games.Peek;

public sealed class BendCardTests : StageTest
{
    [Theory]
    [InlineData(141, 195, 5, 4368, 69.5f)]
    [InlineData(141, 195, 200, 4, 70.5f)]
    [InlineData(25, 35, 10, 32, 7.5f)]
    [InlineData(10, 195, 100, 0, 0)]
    public void The_grid_steps_from_the_left_in_whole_cells(float width, float height, float divide, int vertices, float right)
    {
        var maker = new MakeCardMesh { width = width, height = height, divide = divide };
        Stage.Instantiate(new SceneObject("Card").With(new MeshSheet(), maker));
        maker.UpdateGeometry();
        var mesh = maker.Mf.Mesh!;
        Assert.Equal((vertices, vertices * 6 / 4, right), (mesh.Vertices.Length, mesh.Triangles.Length, maker.Mf.Bounds.Max.X));
    }

    // The card is 280 by 392 pixels about the centre of the screen. Each side has a colour in its top left corner.
    [Theory]
    [InlineData(false, -100, 150, "blue")]
    [InlineData(false, 100, 150, "gray")]
    [InlineData(true, -100, 180, "blue")]
    [InlineData(true, -100, 90, "red")]
    [InlineData(true, 100, 90, "white")]
    [InlineData(true, 0, -100, "black")]
    public void The_flap_covers_the_back_and_shows_the_face_unmirrored(bool folded, int x, int y, string color)
    {
        Pictures.Provide("corner/", name => $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="140">
              <rect width="100" height="140" fill="{name.Split('/')[2]}"/>
              <rect width="50" height="35" fill="{name.Split('/')[1]}"/>
            </svg>
            """);
        Stage.Instantiate(PeekCard.Flat("Card", 392, "corner/red/white", out var card));
        card.Back = "corner/blue/gray";
        card.WorldDragCard(BendCard.BottomMiddle, Vector3.UnitY, folded ? 1 : 0);
        using var bitmap = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas);
        var pixel = bitmap.GetPixel(640 + x, 360 - y);
        Assert.Equal(color, (pixel.Red / 86, pixel.Green / 86, pixel.Blue / 86) switch
        {
            (2, 0, 0) => "red",
            (0, 0, 2) => "blue",
            (2, 2, 2) => "white",
            (1, 1, 1) => "gray",
            (0, 0, 0) => "black",
            _ => pixel.ToString(),
        });
    }

    [Fact]
    public void A_card_bent_on_kept_pixels_matches_a_whole_frame_and_has_only_its_surroundings_painted()
    {
        LayPlainCard(300, out var card);
        using SKBitmap whole = new(1280, 720), kept = new(1280, 720);
        using var surface = SKSurface.Create(whole.Info, whole.GetPixels());
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);

        List<string> wrong = [];
        List<long> areas = [];
        // Lifted higher and higher, then dropped, the flap and its shadow reach further out than the flat card.
        foreach (var fold in (float[])[0, 0.2f, 0.4f, 0.6f, 0.8f, 1, 0.5f, 0])
        {
            card.WorldDragCard(BendCard.BottomMiddle, Vector3.UnitY, fold);
            Stage.RunFrame(bands.Canvas);
            bands.Flush();
            areas.Add(bands.Painted.ToArray().Sum(rect => (long)rect.Width * rect.Height));
            Stage.Draw(surface.Canvas);
            ReadOnlySpan<byte> a = whole.GetPixelSpan(), b = kept.GetPixelSpan();
            var differing = 0;
            for (var i = 0; i < a.Length; i += 4)
                differing += Math.Abs(a[i] - b[i]) + Math.Abs(a[i + 1] - b[i + 1]) > 6 ? 1 : 0;
            if (differing > 8)
                wrong.Add($"fold {fold}: {differing} pixels");
        }

        Assert.Empty(wrong);
        Assert.Equal(1280 * 720, areas[0]);
        Assert.All(areas.Skip(1), area => Assert.InRange(area, 1, 1280 * 720 / 2));
    }

    [Fact]
    public void A_card_that_keeps_its_shape_is_shown_from_its_own_pixels_while_something_moves_over_it()
    {
        var root = LayPlainCard(300, out var card);
        // A pointing hand that bobs over the card, as the peek's hint does.
        var finger = Stage.Instantiate(new SceneObject("Finger").Sized(40, 40).With(new Solid { Tint = Color.White }));
        using SKBitmap whole = new(1280, 720), kept = new(1280, 720);
        using var surface = SKSurface.Create(whole.Info, whole.GetPixels());
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);

        List<int> paintings = [];
        List<string> wrong = [];
        List<SKColor> corner = [];
        FrameCost.IsWatched = true;
        try
        {
            // Last, the card flies and grows, as a dealt card does, keeping its shape.
            foreach (var (x, fold, at, size) in ((int, float, float, float)[])
                [(0, 0, 0, 1), (10, 0, 0, 1), (20, 0, 0, 1), (30, 0, 0, 1), (30, 0.5f, 0, 1), (40, 0.5f, 0, 1), (50, 0, 0, 1),
                    (60, 0, 200.5f, 1.1f), (70, 0, 240.5f, 1.2f)])
            {
                finger.At(x, 0);
                root.At(at, at / 2).Scaled(size);
                card.WorldDragCard(BendCard.BottomMiddle, Vector3.UnitY, fold);
                Stage.RunFrame(bands.Canvas);
                bands.Flush();
                Stage.Draw(surface.Canvas);
                paintings.Add(FrameCost.Events.Count(text => text == "a sheet painted"));
                corner.Add(kept.GetPixel((int)(640 + at), (int)(360 - at / 2 + 140 * size)));
                ReadOnlySpan<byte> a = whole.GetPixelSpan(), b = kept.GetPixelSpan();
                var differing = 0;
                for (var i = 0; i < a.Length; i += 4)
                    differing += Math.Abs(a[i] - b[i]) + Math.Abs(a[i + 1] - b[i + 1]) > 6 ? 1 : 0;
                if (differing > 8)
                    wrong.Add($"finger at {x}, fold {fold}: {differing} pixels");
            }
        }
        finally
        {
            FrameCost.IsWatched = false;
        }

        // The triangles are painted straight onto the kept pixels as the card's shape changes, and again into the card's own
        // pixels by the whole frame after it, which finds the shape held; not for the hand's every step, nor for a flight.
        Assert.Equal([2, 0, 0, 0, 2, 0, 2, 0, 0], paintings);
        Assert.Empty(wrong);
        // The card lies face down; lifted by its bottom middle it shows the table there, laid down its back again, and in
        // flight its back reaches as far down as the grown card's edge.
        Assert.Equal(("blue", "table", "blue", "blue"), (Name(corner[3]), Name(corner[5]), Name(corner[6]), Name(corner[8])));
    }

    [Fact]
    public void A_card_drawn_in_runs_of_its_flat_cells_looks_as_one_drawn_cell_by_cell_and_takes_far_fewer_triangles()
    {
        // Stripes both ways show a picture that is stretched or shifted across a run.
        Pictures.Provide("striped/", _ => """
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="140">
              <rect width="100" height="140" fill="#204080"/>
              <path d="M0 0h7v140h-7zM30 0h11v140h-11zM70 0h5v140h-5zM0 20h100v6h-100zM0 90h100v9h-100z" fill="#F0E0A0"/>
            </svg>
            """);
        Stage.Instantiate(new SceneObject("Table").Sized(1280, 720).With(new Solid { Tint = Color.Hex(0x1C9468) }));
        Stage.Instantiate(PeekCard.Flat("Card", 300, "striped/face", out var card));
        card.Back = "striped/back";
        var sheet = Stage.Find<MeshSheet>()!;
        var grid = sheet.Mesh!;
        var cells = new Mesh(grid.Name, grid.Vertices, grid.Uvs, grid.Triangles, grid.Colors);
        using SKBitmap coarse = new(1280, 720), fine = new(1280, 720);

        List<string> wrong = [];
        List<(long, long)> sizes = [];
        // Flat, with its flap lifted little and far, folded right over, which shows its back, and lifted by a corner, whose
        // flap's rows rise across the grid's rows.
        foreach (var (corner, fold) in ((int, float)[])
            [(BendCard.BottomMiddle, 0), (BendCard.BottomMiddle, 0.3f), (BendCard.BottomMiddle, 0.7f), (BendCard.BottomMiddle, 1),
                (BendCard.BottomLeft, 0.5f), (BendCard.BottomLeft, 0.9f)])
        {
            card.WorldDragCard(corner, corner == BendCard.BottomLeft ? Vector3.Normalize(new(1, 1, 0)) : Vector3.UnitY, fold);
            var (bytesCoarse, bytesFine) = (DrawnWith(grid, coarse), DrawnWith(cells, fine));
            sizes.Add((bytesCoarse, bytesFine));
            ReadOnlySpan<byte> a = coarse.GetPixelSpan(), b = fine.GetPixelSpan();
            var differing = 0;
            for (var i = 0; i < a.Length; i += 4)
                differing += Math.Abs(a[i] - b[i]) + Math.Abs(a[i + 1] - b[i + 1]) + Math.Abs(a[i + 2] - b[i + 2]) > 3 ? 1 : 0;
            if (differing > 0)
                wrong.Add($"point {corner}, fold {fold}: {differing} pixels");
        }

        Assert.Empty(wrong);
        // A corner costs two bytes of the record; the shadow keeps the cells of its soft edges, the picture those of the fold.
        Assert.All(sizes, size => Assert.True(size.Item2 - size.Item1 > grid.Triangles.Length, $"{size.Item1} against {size.Item2} bytes"));

        long DrawnWith(Mesh mesh, SKBitmap into)
        {
            // A new shape is painted as triangles; drawn again, it is shown from the pixels that they were painted into.
            sheet.Mesh = mesh;
            using var recorder = new SKPictureRecorder();
            Stage.Draw(recorder.BeginRecording(SKRect.Create(1280, 720)));
            using var picture = recorder.EndRecording();
            using var canvas = new SKCanvas(into);
            Stage.Draw(canvas);
            using var data = picture.Serialize();
            return data.Size;
        }
    }

    [Fact]
    public void With_painting_threads_a_held_card_is_drawn_from_its_record_until_its_pixels_are_made_apart_and_then_rests()
    {
        LayPlainCard(600, out var card);
        var sheet = Stage.Find<MeshSheet>()!;
        // A pointing hand that moves over the card, which is drawn again around it.
        var finger = Stage.Instantiate(new SceneObject("Finger").Sized(40, 40).With(new Solid { Tint = Color.White }));
        using SKBitmap whole = new(1280, 720), kept = new(1280, 720);
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);
        Easel.InUse = true;
        FrameCost.IsWatched = true;
        List<(string Name, int Painted, int Recorded, byte[] Pixels)> frames = [];
        try
        {
            // Its pictures are made first, so that no frame stands in for them.
            Stage.RunFrame(bands.Canvas);
            Assert.True(SpinWait.SpinUntil(() => !Easel.IsBusy, TimeSpan.FromMinutes(1)));
            Stage.RepaintAll();
            Stage.RunFrame(bands.Canvas);
            bands.Flush();
            card.WorldDragCard(BendCard.BottomMiddle, Vector3.UnitY, 0.5f);
            Frame("bent");
            Frame("held");
            Assert.True(SpinWait.SpinUntil(() =>
            {
                Frame("made");
                return sheet.ShowsOwnPixels;
            }, TimeSpan.FromMinutes(1)));
            // With the hand still, the card at rest needs no frame.
            Frame("shown", still: true);
            Assert.True(Rest.Sleep > 0);
        }
        finally
        {
            (Easel.InUse, FrameCost.IsWatched) = (false, false);
        }

        // Bent, it is painted by the frame; held, it is recorded, and its pixels are painted on another thread.
        Assert.Equal([("bent", 1, 0), ("held", 0, 1)], frames[..2].Select(frame => (frame.Name, frame.Painted, frame.Recorded)));
        Assert.All(frames[2..], frame => Assert.Equal((0, 0), (frame.Painted, frame.Recorded)));
        // Each looks as the whole window drawn at once, but for where the hand went to and fro.
        using (var surface = SKSurface.Create(whole.Info, whole.GetPixels()))
            Stage.Draw(surface.Canvas);
        ReadOnlySpan<byte> a = whole.GetPixelSpan();
        foreach (var (name, _, _, b) in frames)
        {
            var differing = 0;
            for (var i = 0; i < a.Length; i += 4)
            {
                var (x, y) = (i / 4 % 1280, i / 4 / 1280);
                if (Math.Abs(x - 640) > 24 || Math.Abs(y - 360) > 24)
                    differing += Math.Abs(a[i] - b[i]) + Math.Abs(a[i + 1] - b[i + 1]) > 6 ? 1 : 0;
            }
            Assert.True(differing <= 8, $"{name}: {differing} pixels");
        }

        // The frames that wait for the pixels count as one, with the pixels of the last.
        void Frame(string name, bool still = false)
        {
            if (!still)
                finger.At(1 - finger.LocalPosition.X, 0);
            Stage.RunFrame(bands.Canvas);
            bands.Flush();
            var (painted, recorded) = (FrameCost.Events.Count(text => text == "a sheet painted"),
                FrameCost.Events.Count(text => text == "a sheet recorded"));
            if (name == "made" && frames[^1] is { Name: "made" } waited)
            {
                frames.RemoveAt(frames.Count - 1);
                (painted, recorded) = (painted + waited.Painted, recorded + waited.Recorded);
            }
            frames.Add((name, painted, recorded, kept.GetPixelSpan().ToArray()));
        }
    }

    [Fact]
    public void A_bend_that_turns_the_sheet_to_the_light_within_the_same_bounds_is_painted_again()
    {
        LayPlainCard(300, out _);
        var sheet = Stage.Find<MeshSheet>()!;
        var tilt = new Tilt();
        sheet.Deformer = tilt;
        using SKBitmap whole = new(1280, 720), kept = new(1280, 720);
        using var surface = SKSurface.Create(whole.Info, whole.GetPixels());
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);
        List<SKColor> middle = [];
        foreach (var turn in (float[])[0, 0, 0.6f, 0.6f])
        {
            tilt.Turn = turn;
            Stage.RunFrame(bands.Canvas);
            bands.Flush();
            middle.Add(kept.GetPixel(640, 360));
        }
        Stage.Draw(surface.Canvas);
        Assert.NotEqual(middle[1], middle[3]);
        Assert.Equal(whole.GetPixel(640, 360), middle[3]);
    }

    // Turns every normal about the y axis, which shades the sheet and moves none of it.
    sealed class Tilt : IMeshDeformer
    {
        public float Turn { get; set; }

        public void Deform(Span<Vector3> vertices, Span<Vector3> normals)
        {
            foreach (ref var normal in normals)
                normal = Vector3.Transform(normal, Quaternion.CreateFromAxisAngle(Vector3.UnitY, Turn));
        }
    }

    [Fact]
    public void A_card_far_larger_than_the_screen_is_painted_where_it_lies()
    {
        LayPlainCard(1600, out var card);
        using var bitmap = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas);
        Stage.Draw(canvas);
        Assert.Equal(("table", "blue", "blue"), (Name(bitmap.GetPixel(20, 360)), Name(bitmap.GetPixel(640, 360)), Name(bitmap.GetPixel(1200, 20))));
        // Drawn again with its shape held, it keeps no pixels of its own, which would take more memory than the screen's.
        Assert.False(Stage.Find<MeshSheet>()!.ShowsOwnPixels);
    }

    static string Name(SKColor pixel) => (pixel.Red / 86, pixel.Green / 86, pixel.Blue / 86) switch
    {
        (2, 0, 0) => "red",
        (0, 0, 2) => "blue",
        _ when pixel == new SKColor(0x1C, 0x94, 0x68) => "table",
        _ => pixel.ToString(),
    };

    [Fact]
    public void Reference_points_are_found_within_reach_and_a_range_is_cut_at_its_first_limit()
    {
        Stage.Instantiate(PeekCard.Flat("Card", 196, null, out var card));
        var between = (card.vertexPoints[0] + card.vertexPoints[2]) / 2;
        Assert.Equal(2, card.GetIndexOfNearestVertexFromPoint(between, 1, 3));
        Assert.Equal(card.vertexPoints[0], card.FindNearestVertexFromPoint(between, 1, 3));
        Assert.Equal(0, card.GetIndexOfNearestVertexFromPoint(card.vertexPoints[3], 0.4f, 3));

        // Straight down from the top, where there is no sideways part to divide by.
        Assert.Equal(1.96f, card.GetDragRangeTowardPointFromVertex(6, Vector3.Zero).Y, 0.001f);
        var diagonal = card.GetDragRangeTowardPointFromVertex(3, card.vertexPoints[3] + new Vector3(-1, 1, 0));
        Assert.InRange(Vector3.Distance(diagonal, new Vector3(1.4f, -1.4f, 0)), 0, 0.001f);
    }

    [Theory]
    [InlineData(1, 0, 270)]
    [InlineData(-1, 0, 90)]
    [InlineData(1, 4, 270)]
    public void The_card_turns_by_twice_the_tilt_of_a_drag_under_a_steady_fold(float x, float speed, float angle)
    {
        Stage.Instantiate(PeekCard.Restricted("Card", 196, out var card));
        card.Owner.SetActive(true);
        card.cardRotateSpeed = speed;
        card.StartRoutine(card.CardZRotate(new Vector3(x, 1, 0)));
        RunSeconds(1);
        Assert.Equal(angle, card.Carriage.cardRotator.LocalEuler.Z, 0.01f);
        Assert.Equal(card.bendDatumVec, card.bend.Owner.Euler);
    }

    [Theory]
    [InlineData("basic", 1)]
    [InlineData("toward a point", 1)]
    [InlineData("by a distance", 1)]
    [InlineData("horizontally", -1)]
    [InlineData("by a tween", 1)]
    public void A_scripted_opening_ends_face_up_and_clearing_undoes_it(string opening, int up)
    {
        Stage.Instantiate(PeekCard.Flat("Card", 196, null, out var card));
        var atRest = (card.MeshBounds, card.cardObj.Euler);
        var routine = card.StartRoutine(opening switch
        {
            "basic" => card.BasicOpenCardRoutine(1),
            "toward a point" => card.OpenCardTowardPointRoutine(new Vector3(0, -0.5f, 0), 0.5f, 0.5f, E_FlipKind.TOPtoBOTTOM),
            "by a distance" => card.OpenCardTowardPointRoutineWidhDis(Vector3.UnitX, 1, 0.5f, 0.5f, E_FlipKind.LEFTtoRIGHT),
            "horizontally" => card.HorizontallyOpenCardByFactorRoutine(),
            _ => card.CardOpen(Vector3.Zero, 1),
        })!;
        RunSeconds(1.5);
        Assert.False(routine.IsRunning || card.cardObj.FacesAway);
        Assert.Equal(up, Vector3.Transform(Vector3.UnitY, card.cardObj.Rotation).Y, 0.001f);
        card.DragClear();
        Assert.Equal(atRest, (card.MeshBounds, card.cardObj.Euler));
    }

    [Fact]
    public void A_vertical_opening_relaxes_the_fold_on_the_way_and_ends_flat()
    {
        Stage.Instantiate(PeekCard.Flat("Card", 196, null, out var card));
        card.bend.Angle = card.bendAngle;
        card.StartRoutine(card.VerticallyOpenCardByFactorRoutine());
        List<float> angles = [];
        for (var frame = 0; frame < 90; frame++)
        {
            RunFrames();
            angles.Add(card.bend.Angle);
        }
        // Half the way through, the fold is between its full bend and flat.
        Assert.Contains(angles, angle => angle > card.bendAngle / 2 && angle < 0);
        Assert.Equal(0, angles[^1], 0.01f);
    }

    /// <summary>A red card with a blue back, of the given height, lying flat on a green table.</summary>
    static SceneObject LayPlainCard(float height, out CardFlip card)
    {
        Pictures.Provide("plain/", name => $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="140"><rect width="100" height="140" fill="{name[6..]}"/></svg>
            """);
        Stage.Instantiate(new SceneObject("Table").Sized(1280, 720).With(new Solid { Tint = Color.Hex(0x1C9468) }));
        var root = Stage.Instantiate(PeekCard.Flat("Card", height, "plain/red", out card));
        card.Back = "plain/blue";
        return root;
    }
}
