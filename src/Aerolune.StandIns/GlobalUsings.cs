global using Aerolune.Engine.UI;
