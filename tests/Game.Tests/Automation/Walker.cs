using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;

namespace Shahar.Game.Tests.Automation;

/// <summary>Walks its character mover 0.1 m forward along Z every frame.</summary>
public sealed class Walker : Behaviour
{
    protected override void OnFrame() => GetComponent<CharacterMover>()!.Move(new Vector3(0, 0, 0.1f));
}
