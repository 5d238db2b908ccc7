global using Shanhe.Engine;
global using Shanhe.Engine.Assets;
global using Shanhe.Engine.Input;
global using Shanhe.Engine.Physics;
global using Shanhe.Engine.Scenes;
global using Shanhe.Engine.Ui;
