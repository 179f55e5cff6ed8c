// Comes before every stage of every program. The block mirrors FrameUniforms.
layout(std140) uniform Frame {
  mat4 worldToClip;
  mat4 worldToShadow;
  vec4 eye;
  vec4 hazePlane;   // dot with a world point: 0 where the haze starts, 1 where it is complete
  vec4 toSun;       // w: the width of a shadow texel in metres
  vec4 sun;
  vec4 skyFill;
  vec4 groundFill;
  vec4 skyTop;
  vec4 horizon;
  vec4 elevation;   // x + y * pixel row: 0 at the horizon, 1 or -1 where the sky is deepest
};

vec3 skyAt(float row) {
  return mix(horizon.rgb, skyTop.rgb, min(abs(elevation.x + elevation.y * row), 1.0));
}
