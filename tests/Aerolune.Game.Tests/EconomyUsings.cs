global using Aerolune.Engine.UI;
global using Aerolune.Game.Economy;
global using Aerolune.Game.Flow;
global using Aerolune.Game.Foundation;
global using Aerolune.Sdk;
global using Kovrin.ABTest;
