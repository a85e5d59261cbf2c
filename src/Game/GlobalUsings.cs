global using System.Numerics;
global using Shahar.Engine.Input;
global using Shahar.Engine.Physics;
global using Shahar.Engine.Scene;
global using Shahar.Game.Core;
global using Shahar.Game.Player;
global using Shahar.Game.Vehicles;
global using Shahar.Game.World;
