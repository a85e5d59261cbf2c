/*
 * Assembles a motorbike from boxes, cylinders and spheres, adding them to three builders that
 * BikeLook then turns into meshes. Build places the shared running gear, hands over to one method
 * for the kind's own shape, then adds the delivery box and the lamps. Painted panels go into the
 * body, whose material supplies the colour, while parts with a fixed colour go into the trim.
 * Positions are in metres with +Z forward and the ground at y = 0; wheels are not drawn here, only
 * allowed for.
 */
using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Vehicles;

/// <summary>Builds a motorbike's body, trim and lamps from its design: the parts every bike has, then its kind's own.</summary>
static class BikeShape
{
    /// <summary>
    /// These colours go into the trim, so they stay the same whichever paint the bike wears.
    /// </summary>
    static readonly Colour frameColour = new(0.16f, 0.16f, 0.17f);
    static readonly Colour engineColour = new(0.36f, 0.37f, 0.39f);
    static readonly Colour forkColour = new(0.55f, 0.56f, 0.58f);
    static readonly Colour exhaustColour = new(0.62f, 0.62f, 0.64f);
    static readonly Colour boxRed = new(0.8f, 0.12f, 0.08f);

    /// <summary>
    /// Adds to the builders without clearing them, so each bike needs three fresh ones. Changing
    /// the wheelbase, seat height or wheel radius moves the parts measured from them, but many
    /// engine and panel positions are plain numbers and stay put.
    /// </summary>
    public static void Build(BikeDesign d, MeshBuilder body, MeshBuilder trim, MeshBuilder lamps)
    {
        float r = d.WheelRadius;
        float front = d.FrontAxle, rear = d.RearAxle;
        // The hubs sit one wheel radius up, so the tyres just reach the ground.
        var frontHub = new Vector3(0f, r, front);
        var rearHub = new Vector3(0f, r, rear);
        float seat = d.SeatHeight;
        // The bars stand over the front hub, leaning back along the forks.
        var bars = new Vector3(0f, seat + (d.Kind == BikeKind.Cruiser ? 0.38f : d.Kind == BikeKind.Sports ? 0.1f : 0.24f), front - 0.36f);

        // Forks, bars and grips.
        trim.AddCylinder(frontHub + new Vector3(0.07f, 0f, 0f), bars + new Vector3(0.07f, -0.05f, 0f), 0.022f, forkColour, 6);
        trim.AddCylinder(frontHub + new Vector3(-0.07f, 0f, 0f), bars + new Vector3(-0.07f, -0.05f, 0f), 0.022f, forkColour, 6);
        float reach = d.Kind == BikeKind.Cruiser ? 0.42f : 0.34f;
        trim.AddCylinder(bars + new Vector3(-reach, 0f, -0.04f), bars + new Vector3(reach, 0f, -0.04f), 0.016f, frameColour, 6);
        // Each grip is thicker than the bar and starts 2 cm inside its end, so it sleeves the bar
        // and leaves no gap. With a reach of 0.34 the grips end 0.44 from the middle.
        trim.AddCylinder(bars + new Vector3(-reach - 0.1f, 0f, -0.04f), bars + new Vector3(-reach + 0.02f, 0f, -0.04f), 0.022f, VehiclePaints.Rubber, 6);
        trim.AddCylinder(bars + new Vector3(reach - 0.02f, 0f, -0.04f), bars + new Vector3(reach + 0.1f, 0f, -0.04f), 0.022f, VehiclePaints.Rubber, 6);
        // Swing arm, footpegs and the rear shock.
        trim.AddBox(new Vector3(0.09f, r + 0.02f, rear * 0.5f), new Vector3(0.03f, 0.05f, -rear), frameColour);
        // The rear axle's Z is negative, so -rear is a positive length: with a wheelbase of 1.27
        // the arm is 0.635 long and runs from the hub to the bike's middle.
        trim.AddBox(new Vector3(-0.09f, r + 0.02f, rear * 0.5f), new Vector3(0.03f, 0.05f, -rear), frameColour);
        // One bar crosses the whole bike and serves as both pegs; it is placed from the rider's
        // seat, so it moves with SeatForward.
        trim.AddBox(new Vector3(0f, 0.33f, d.SeatForward + 0.28f), new Vector3(0.5f, 0.025f, 0.05f), frameColour);
        trim.AddCylinder(rearHub + new Vector3(0.11f, 0.05f, 0.05f), new Vector3(0.11f, seat - 0.08f, rear + 0.25f), 0.025f, VehiclePaints.Chrome, 6);

        // Commuter and Delivery both take the default branch, and so would a kind added without a
        // case of its own.
        switch (d.Kind)
        {
            case BikeKind.Scooter: Scooter(d, body, trim, bars); break;
            case BikeKind.Sports: Sports(d, body, trim, bars); break;
            case BikeKind.Cruiser: Cruiser(d, body, trim, bars); break;
            default: Commuter(d, body, trim, bars); break;
        }
        if (d.Kind == BikeKind.Delivery)
        {
            var box = new Vector3(0f, seat + 0.18f, rear - 0.02f);
            trim.AddBox(box, new Vector3(0.46f, 0.42f, 0.44f), boxRed);
            // The box is 0.44 deep, so its back face lies 0.22 behind its centre; this 1 cm plate,
            // centred at 0.225, rests exactly on that face.
            trim.AddBox(box + new Vector3(0f, 0.05f, -0.225f), new Vector3(0.3f, 0.12f, 0.01f), VehiclePaints.Cream);
            trim.AddBox(box + new Vector3(0f, -0.24f, 0f), new Vector3(0.4f, 0.04f, 0.4f), frameColour);
        }

        // The headlamp under the bars and the tail lamp under the seat's end.
        lamps.AddBox(bars + new Vector3(0f, -0.14f, 0.1f), new Vector3(0.15f, 0.12f, 0.05f), VehiclePaints.HeadLamp);
        lamps.AddBox(new Vector3(0f, seat - 0.06f, rear - 0.12f), new Vector3(0.14f, 0.05f, 0.04f), VehiclePaints.TailLamp);
        lamps.AddBox(new Vector3(0.14f, seat - 0.1f, rear - 0.1f), new Vector3(0.04f, 0.03f, 0.03f), VehiclePaints.Indicator);
        lamps.AddBox(new Vector3(-0.14f, seat - 0.1f, rear - 0.1f), new Vector3(0.04f, 0.03f, 0.03f), VehiclePaints.Indicator);
    }

    /// <summary>Tank over the engine, a flat seat, side panels and mudguards: the shape of most of the street's bikes.</summary>
    static void Commuter(BikeDesign d, MeshBuilder body, MeshBuilder trim, Vector3 bars)
    {
        float r = d.WheelRadius, seat = d.SeatHeight;
        trim.AddBox(new Vector3(0f, 0.42f, 0.08f), new Vector3(0.26f, 0.3f, 0.42f), engineColour);
        trim.AddCylinder(new Vector3(0f, 0.62f, bars.Z - 0.05f), new Vector3(0f, 0.45f, 0.3f), 0.03f, frameColour, 6);
        body.AddBox(new Vector3(0f, seat + 0.02f, 0.22f), new Vector3(0.3f, 0.22f, 0.42f), VehiclePaints.Paint);
        // The panel's top, at seat - 0.06, meets the saddle's underside, so the two heights must
        // change together.
        body.AddBox(new Vector3(0f, seat - 0.14f, d.SeatForward - 0.08f), new Vector3(0.26f, 0.16f, 0.5f), VehiclePaints.Paint);
        // The saddle runs from -0.61 to 0.05 along the bike and the tank starts at 0.01, so they
        // overlap by 4 cm and show no gap.
        trim.AddBox(new Vector3(0f, seat - 0.02f, d.SeatForward - 0.1f), new Vector3(0.28f, 0.08f, 0.66f), VehiclePaints.Seat);
        Mudguards(d, body, r);
        trim.AddCylinder(new Vector3(0.16f, 0.3f, 0.05f), new Vector3(0.16f, 0.42f, d.RearAxle - 0.1f), 0.04f, exhaustColour, 8);
        body.AddBox(bars + new Vector3(0f, -0.12f, 0.06f), new Vector3(0.22f, 0.2f, 0.1f), VehiclePaints.Paint);
    }

    /// <summary>A step-through: a front apron, a floorboard and a rounded body over the engine at the back.</summary>
    static void Scooter(BikeDesign d, MeshBuilder body, MeshBuilder trim, Vector3 bars)
    {
        float r = d.WheelRadius, seat = d.SeatHeight;
        // The apron's front face is 0.25 behind the front hub, the same as the scooter's wheel
        // radius, so a bigger wheel would soon cut into it.
        body.AddBox(new Vector3(0f, 0.62f, d.FrontAxle - 0.3f), new Vector3(0.4f, 0.62f, 0.1f), VehiclePaints.Paint);
        body.AddBox(bars + new Vector3(0f, -0.08f, 0.04f), new Vector3(0.5f, 0.14f, 0.2f), VehiclePaints.Paint);
        trim.AddBox(new Vector3(0f, 0.3f, 0.05f), new Vector3(0.34f, 0.05f, 0.6f), VehiclePaints.Rubber);
        // This painted tray is 1 cm wider than the rubber mat on each side and its top is 2.5 cm
        // lower, which leaves a painted rim round the mat.
        body.AddBox(new Vector3(0f, 0.27f, 0.05f), new Vector3(0.36f, 0.06f, 0.62f), VehiclePaints.Paint);
        body.AddBox(new Vector3(0f, seat - 0.22f, d.SeatForward - 0.06f), new Vector3(0.4f, 0.36f, 0.66f), VehiclePaints.Paint);
        body.AddBox(new Vector3(0f, seat - 0.3f, d.RearAxle - 0.02f), new Vector3(0.32f, 0.22f, 0.3f), VehiclePaints.Paint);
        trim.AddBox(new Vector3(0f, seat - 0.02f, d.SeatForward - 0.08f), new Vector3(0.3f, 0.08f, 0.66f), VehiclePaints.Seat);
        // The engine hangs on the -X side only, across from the shock on the +X side.
        trim.AddBox(new Vector3(-0.12f, r + 0.05f, d.RearAxle + 0.2f), new Vector3(0.14f, 0.16f, 0.36f), engineColour);
        body.AddBox(new Vector3(0f, r * 2f + 0.02f, d.FrontAxle), new Vector3(0.14f, 0.04f, 0.34f), VehiclePaints.Paint);
    }

    /// <summary>A faired bike: a nose with a screen, a tank, a tucked seat and a raised tail.</summary>
    static void Sports(BikeDesign d, MeshBuilder body, MeshBuilder trim, Vector3 bars)
    {
        float r = d.WheelRadius, seat = d.SeatHeight;
        trim.AddBox(new Vector3(0f, 0.42f, 0.1f), new Vector3(0.28f, 0.3f, 0.44f), engineColour);
        body.AddBox(new Vector3(0f, 0.62f, 0.35f), new Vector3(0.42f, 0.42f, 0.5f), VehiclePaints.Paint);
        // The nose and screen follow the bars along Z, but their heights are fixed. A change of
        // seat height would raise or lower the bars without them.
        body.AddBox(new Vector3(0f, 0.86f, bars.Z + 0.16f), new Vector3(0.36f, 0.26f, 0.3f), VehiclePaints.Paint);
        trim.AddBox(new Vector3(0f, 1.02f, bars.Z + 0.08f), new Vector3(0.3f, 0.14f, 0.04f), VehiclePaints.Glass);
        body.AddBox(new Vector3(0f, seat + 0.04f, 0.12f), new Vector3(0.34f, 0.2f, 0.4f), VehiclePaints.Paint);
        trim.AddBox(new Vector3(0f, seat - 0.01f, d.SeatForward - 0.06f), new Vector3(0.26f, 0.07f, 0.42f), VehiclePaints.Seat);
        // The tail overlaps the saddle by 14 cm and rises about 9 cm above it, giving the raised
        // end.
        body.AddBox(new Vector3(0f, seat + 0.04f, d.RearAxle + 0.12f), new Vector3(0.22f, 0.16f, 0.42f), VehiclePaints.Paint);
        body.AddBox(new Vector3(0f, r * 2f + 0.02f, d.FrontAxle), new Vector3(0.12f, 0.04f, 0.3f), VehiclePaints.Paint);
        trim.AddCylinder(new Vector3(0.12f, 0.36f, -0.05f), new Vector3(0.15f, seat - 0.1f, d.RearAxle - 0.05f), 0.05f, exhaustColour, 8);
    }

    /// <summary>A long, low cruiser: a teardrop tank, a deep saddle, chrome and broad mudguards.</summary>
    static void Cruiser(BikeDesign d, MeshBuilder body, MeshBuilder trim, Vector3 bars)
    {
        float r = d.WheelRadius, seat = d.SeatHeight;
        trim.AddBox(new Vector3(0f, 0.44f, 0.08f), new Vector3(0.3f, 0.34f, 0.46f), VehiclePaints.Chrome);
        trim.AddCylinder(new Vector3(0f, 0.7f, bars.Z - 0.05f), new Vector3(0f, 0.42f, 0.32f), 0.035f, frameColour, 6);
        // The sphere and the box below make one tank: the sphere swells 5 cm past the box's sides
        // and 12 cm above its top.
        body.AddSphere(new Vector3(0f, seat + 0.08f, 0.26f), 0.2f, VehiclePaints.Paint, 10, 6);
        body.AddBox(new Vector3(0f, seat + 0.06f, 0.22f), new Vector3(0.3f, 0.2f, 0.4f), VehiclePaints.Paint);
        trim.AddBox(new Vector3(0f, seat - 0.02f, d.SeatForward - 0.04f), new Vector3(0.34f, 0.1f, 0.5f), VehiclePaints.Seat);
        // A low backrest, standing 12 cm above the saddle and overlapping its rear end by 2 cm.
        trim.AddBox(new Vector3(0f, seat + 0.08f, d.SeatForward - 0.32f), new Vector3(0.3f, 0.14f, 0.1f), VehiclePaints.Seat);
        // The extra 0.04 is doubled inside Mudguards, so the guards sit 8 cm higher than they
        // would with the plain wheel radius.
        Mudguards(d, body, r + 0.04f);
        trim.AddCylinder(new Vector3(0.17f, 0.28f, 0.2f), new Vector3(0.18f, 0.34f, d.RearAxle - 0.25f), 0.05f, exhaustColour, 8);
        trim.AddCylinder(new Vector3(-0.17f, 0.28f, 0.2f), new Vector3(-0.18f, 0.34f, d.RearAxle - 0.25f), 0.05f, exhaustColour, 8);
        trim.AddSphere(bars + new Vector3(0f, -0.2f, 0.1f), 0.1f, VehiclePaints.Chrome, 10, 6);
    }

    /// <summary>A painted mudguard over each wheel.</summary>
    static void Mudguards(BikeDesign d, MeshBuilder body, float r)
    {
        // Here r sets only the guards' height, and callers may pass more than the wheel's radius.
        // At the true radius the front guard clears the tyre by 1 cm, while the rear one's
        // underside is level with the tyre's top.
        body.AddBox(new Vector3(0f, 2f * r + 0.03f, d.FrontAxle), new Vector3(0.14f, 0.04f, 0.4f), VehiclePaints.Paint);
        body.AddBox(new Vector3(0f, 2f * r + 0.02f, d.RearAxle - 0.08f), new Vector3(0.18f, 0.04f, 0.44f), VehiclePaints.Paint);
    }
}
