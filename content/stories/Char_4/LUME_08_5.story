@music LUME
@scene Kitchen_Day
> Ten to seven. There is a smell of onions. | 일곱 시 십 분 전. 양파 냄새가 난다.
@cast Lume
Lume joy voice: {0}! It was enormous. It went all the way up. I'd forgotten.
  | {0} 씨! 어마어마했어요. 저 꼭대기까지 밤이더라고요. 잊고 있었어요.
Me: So the experiment failed? | 그럼 실험은 실패예요?
Lume smile: Experiments don't fail. They just tell you things you didn't want. I've written it up.
  | 실험은 실패하지 않아요. 듣기 싫은 걸 알려 줄 뿐이죠. 보고서도 썼어요.
Lume neutral: “One: lunch is overrated. Two: the subject is nocturnal. Three: she is lonely anyway.”
  | “첫째, 점심은 과대평가되었다. 둘째, 피험자는 야행성이다. 셋째, 그래도 외롭다.”
Lume shy: I nearly left out three. But it was in the data. | 셋째는 뺄까 했어요. 그런데 자료에 있더라고요.
Me: Then we need a different experiment. | 그럼 다른 실험이 필요하겠네요.
Lume neutral: I can't come to the day. I wonder if anything could be got to come the other way.
  | 제가 낮으로 갈 수는 없어요. 반대쪽에서 오게 할 수는 없을까요.
> On the wall, someone has added to the staff photograph. A paper moon is taped to the sky, with a face drawn on.
  | 벽에 걸린 단체 사진에 누가 손을 댔다. 하늘에 얼굴을 그린 종이 달이 붙어 있다.
Lume laugh: That's Tavi's drawing. She's given me eyelashes. I look like everyone.
  | 타비 그림이네요. 속눈썹까지 그려 줬어요. 저도 “전원” 같아 보여요.
