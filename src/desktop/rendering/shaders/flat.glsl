// Pictures and glyphs share one program and one atlas, so a whole layer is usually one draw call.
VARYING vec2 texturePoint;
VARYING vec4 paint;
flat VARYING float glyphEdge;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float edge;

uniform mat4 toClip;

void main() {
  gl_Position = toClip * vec4(position, 1.0);
  texturePoint = uv;
  paint = vec4(color.rgb * color.a, color.a);
  glyphEdge = edge;
}
#else
uniform sampler2D image;
uniform float fieldPerUv;
out vec4 pixel;

void main() {
  vec4 texel = texture(image, texturePoint);
  vec2 across = dFdx(texturePoint);
  vec2 up = dFdy(texturePoint);
  float fieldPerPixel = sqrt((dot(across, across) + dot(up, up)) * 0.5) * fieldPerUv;
  float cover = clamp((texel.a - glyphEdge) / max(fieldPerPixel, 1e-4) + 0.5, 0.0, 1.0);
  pixel = paint * (glyphEdge > 0.0 ? vec4(cover) : texel);
}
#endif
