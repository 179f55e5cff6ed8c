// A ring that one colour sweeps round over another, clockwise from twelve o'clock, with uv (0.5, 0.5) at its centre,
// u to the right and v up. The mesh gives the ring its shape; this only paints it. The values keep the names that the
// ring's controller writes.
#ifndef VERTEX
uniform vec4 Color_270d2bd84afc4be5b7cae2cb1f9454ee;    // the sweeping colour
uniform vec4 Vector1_cb494984b5e14a7196e413b1087ab0b0;  // x: how far round it has come, 0 to 1
uniform vec4 Color_66e600c8333549f2a1d6bf7046a522fc;    // the colour that it covers

// How much of the pixel lies on the inner side of a line through the centre, given the distance in uv (> 0 inside).
float sideCover(float distance, float uvPerPixel) {
  return clamp(distance / uvPerPixel + 0.5, 0.0, 1.0);
}

vec4 paintAt(vec2 point) {
  vec2 fromCentre = point - 0.5;
  float uvPerPixel = max(max(length(dFdx(point)), length(dFdy(point))), 1e-6);
  float turn = clamp(Vector1_cb494984b5e14a7196e413b1087ab0b0.x, 0.0, 1.0) * 6.28318531;
  // The swept part lies clockwise of the upward start line and anticlockwise of the line where the sweep has got to: both
  // sides while it is under half a turn, either side beyond.
  float afterStart = sideCover(fromCentre.x, uvPerPixel);
  float beforeEnd = sideCover(dot(vec2(-cos(turn), sin(turn)), fromCentre), uvPerPixel);
  float swept = turn <= 3.14159265 ? max(afterStart + beforeEnd - 1.0, 0.0) : min(afterStart + beforeEnd, 1.0);
  vec4 paint = mix(Color_66e600c8333549f2a1d6bf7046a522fc, Color_270d2bd84afc4be5b7cae2cb1f9454ee, swept);
  return vec4(paint.rgb * paint.a, paint.a);
}
#endif
