// Stands in for multisampling on a slow machine: where the picture has an edge, it is blurred along that edge.
VARYING vec2 texturePoint;

#ifdef VERTEX
void main() {
  texturePoint = vec2(gl_VertexID == 1 ? 2.0 : 0.0, gl_VertexID == 2 ? 2.0 : 0.0);
  gl_Position = vec4(texturePoint * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D image;
uniform vec4 texelSize;
out vec4 pixel;

vec3 at(vec2 offset) {
  return texture(image, texturePoint + offset * texelSize.xy).rgb;
}

void main() {
  const vec3 brightness = vec3(0.35, 0.5, 0.15);
  float rising = dot(at(vec2(0.5, 0.5)) - at(vec2(-0.5, -0.5)), brightness);
  float falling = dot(at(vec2(0.5, -0.5)) - at(vec2(-0.5, 0.5)), brightness);
  vec2 along = vec2(falling - rising, rising + falling);
  along *= 0.75 / max(length(along), 0.06);
  pixel = vec4((at(along) + at(-along)) * 0.5, 1.0);
}
#endif
