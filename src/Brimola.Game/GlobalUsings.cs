global using st = Brimola.Game.Character.st;
